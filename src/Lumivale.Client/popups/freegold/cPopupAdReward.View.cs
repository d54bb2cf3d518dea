/*
 * Builds the ad ladder popup out of Kit parts and, on the way, assigns the nodes, labels and
 * switch that the logic half of the class updates. Build lays out the dialog and calls Step,
 * Finished, Counters and Television for the larger pieces. Those fields start as null, so the
 * controls have to be assigned here before OnEnter runs.
 */
namespace Lumivale.Client;

public sealed partial class cPopupAdReward
{
    const float LadderX = 196, LadderY = -10, LadderWidth = 660, LadderHeight = 356;
    const float SetX = -350;
    /// <summary>
    /// The reel moves 2 * 130 a second, so one loop of 1.5 seconds travels 390, or three faces. It
    /// starts at 65 with faces 1 and 2 on either side of the middle and ends at -325 with faces 1
    /// and 2 there again, so the jump back doesn't show. The pitch can change alone; the speed and
    /// the length can't.
    /// </summary>
    const float ReelPitch = 130;

    [Template("ui", "Popup/Popup_Ad_Reward")]
    static Node Build() => Kit.Dialog<cPopupAdReward>("ads.title", (1110, 560), ads =>
    [
        ads.Television().At(SetX, 48),
        Kit.Note("ads.hint", 21).Wide(360).At(SetX, -144),
        Kit.TwoFaces(
                Kit.Button(Tone.Go, ads.OnClick_Rewrad, ads.text_ButtonState = Kit.Label(size: 26), "glyph/video").Sized(340, 80),
                Kit.Button(Tone.Disabled, null, ads.text_RewardDilayTime = Kit.Label(size: 28), "glyph/clock")
                    .Set(face => face.Interactable = false))
            .At(SetX, -208).Set(faces => ads.btn_Reward = faces.Switch),
        Kit.Across(10,
            Kit.Icon("icon/clock", 36),
            Kit.Note("ads.reset", 22).Snug(),
            ads.text_RemainResetTime = Kit.Label(size: 24).Tinted(Palette.Gold).Snug()).At(LadderX, 196),
        ads.anchorStep = Kit.Group(Enumerable.Range(0, Steps).Select(ads.Step)).At(LadderX, LadderY),
        ads.anchorStepOver = Finished("item/shop_gold_4", "ads.done.more"),
        ads.anchorStepOverGoldTier = Finished("item/shop_gold_6", "ads.done.all"),
        ads.Counters().At(LadderX + 10, -226),
        ads.dropEffect = Kit.CoinBurst(20, 14).At(LadderX - 130, -210).Node,
    ], close: ads => ads.OnClick_Close());

    /// <summary>
    /// Four steps to a row: the columns stand at -252, -84, 84 and 252, and index 4 starts the
    /// second row. Steps join rewardListItem in index order, which UpdateUI needs to match them
    /// with the table rows.
    /// </summary>
    cUIAdRewardListItem Step(int index) =>
        cUIAdRewardListItem.Build(index + 1).At((index % 4 - 1.5f) * 168, index < 4 ? 90 : -90).Set(rewardListItem.Add);

    /// <summary>
    /// Takes the ladder's own place and size, since UpdateUI shows either the ladder or one of
    /// these panels there.
    /// </summary>
    static Node Finished(string picture, string caption) => Kit.Panel(LadderWidth, LadderHeight).At(LadderX, LadderY).With(
        Kit.Rays(280).At(0, 66),
        Kit.Picture(picture).At(0, 72).Scaled(1.15f).Bobbing(4),
        Kit.Heading("ads.done", 32).At(0, -48),
        Kit.Body(caption, 600, 84, 23).At(0, -118)).Node.FadingIn();

    cUICurrencyUIGroup Counters()
    {
        // Set before With is called, because the arguments of With already store their labels in
        // this component.
        var counters = currencyUIGroup = Kit.Across(40).Add<cUICurrencyUIGroup>();
        return counters.With(
            Kit.GoldCounter(counters.gold.text_val = Kit.Figure(26), 280),
            Kit.Counter(Kit.Picture("public/public_icon_royalcoin"), counters.royalCoin.text_val = Kit.Figure(26), 136),
            Kit.Counter(Kit.Picture("public/public_icon_ticketsilver"), counters.silverTicket.text_val = Kit.Figure(26), 136));
    }

    Image Television() => Kit.Picture("freegold/television").With(
        new Node("Screen").Sized(216, 168).At(-30, -22).Having(new Mask { CornerRadius = 30 }).With(
            objReelEffect = Reel(),
            objFlare = Kit.Rays(340).Node,
            bonusUIGroup.bonus1 = Multiplier(1).PoppingIn(2),
            bonusUIGroup.bonus2 = Multiplier(2).PoppingIn(2),
            bonusUIGroup.bonus3 = Multiplier(3).PoppingIn(2)),
        Kit.Picture("freegold/glass").At(-30, -22));

    // Five faces, so that the window is never empty while three of them roll by.
    static Node Reel() => Kit.Group(Enumerable.Range(0, 5).Select(i => Multiplier(i % 3 + 1).At(0, (i - 1) * ReelPitch)))
        .Having(ClipPlayer.Auto(new Clip("ad_reel", 1.5f, loop: true)
            .Track((reel, time) => reel.Y = -2 * ReelPitch * time + ReelPitch / 2)));

    static Node Multiplier(int times) => Kit.Picture($"freegold/times_{times}").Node;
}
