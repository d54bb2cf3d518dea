/*
 * Builds the level-up celebration: the reward rows, the level stars and the two buttons. What
 * changes later is kept in the popup's fields. Init hides the arrow and the second star when a
 * single level was gained, and EndChoice hides the ad button and the countdown once a choice is
 * made.
 */
namespace Lumivale.Client;

public sealed partial class cPopupRewardLevelup
{
    /// <summary>
    /// The countdown label sits inside the collect button because running out of time does what
    /// that button does: it claims without an ad. It stays hidden until CountDown starts.
    /// </summary>
    [Template("ui", "Popup/Popup_RewardLevelUp")]
    static Node Build() => Kit.Screen<cPopupRewardLevelup>(dim: 0.9f, content: popup =>
    [
        Kit.Rays(1100).At(0, 170),
        Kit.Confetti(),
        popup.rows = RewardRows.Build(fitsEdgeToEdge: true).At(0, -94),
        Kit.Picture("reward/level_wings").At(0, 150).PoppingIn(0.4f),
        Kit.Across(
            0,
            LevelStar(popup.text_level = Kit.Figure(54)),
            popup.objNextLevelArrow = Kit.Picture("reward/arrow").Node,
            popup.anchorNextLevel = LevelStar(popup.text_nextLevel = Kit.Figure(54))).At(0, 152).PoppingIn(0.2f, 0.1f),
        Kit.Picture("reward/title_levelup").At(0, 280).Scaled(0.88f).PoppingIn(0.4f).Pulsing(0.02f),
        Kit.StarBurst(40).At(0, 160),
        Kit.Sparkles(760, 260, perSecond: 10).At(0, 220),
        Kit.Across(
            28,
            popup.anchorRewardButton = Kit.Button(Tone.Go, popup.OnClick_ReqRewardButton, UI_STRING.UI_TEXT_REWARD_PLUS, "glyph/video")
                .Sized(360, 78).Node,
            Kit.Button(Tone.Blue, popup.OnClick_Close, "reward.collect").Sized(280, 78)
                .With(popup.text_countDown = Kit.Amount(44).Wide(60).Pin(Anchor.Right, 40).Hidden())).At(0, -304),
    ]);

    /// <summary>The star that a level's number is written on.</summary>
    internal static Node LevelStar(Label level) => Kit.Picture("reward/level_star").With(level.Wide(78).At(0, -4)).Node;
}
