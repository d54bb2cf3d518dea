/*
 * Lays out the win-bonus dialog: three gift cards in a row and the collection panel to their
 * right. Present assigns the controls of the PresentUI it is given while it builds the card, so
 * Refresh can only work on a popup that has been built. What is lit, locked or claimable is left
 * to SetData.
 */
namespace Lumivale.Client;

public sealed partial class cPopupWinBonus
{
    /// <summary>
    /// The cards stand 264 apart, which leaves 16 between neighbours of this width.
    /// </summary>
    const float CardWidth = 248, CardHeight = 410, CardY = -6;

    [Template("ui", "Popup/Popup_Win_Bonus")]
    static Node Build() => Kit.Dialog<cPopupWinBonus>("winbonus.title", (1120, 540), popup =>
    [
        Present(popup.present_Class1, 1, Tone.Go, popup.OnClick_Reward1, popup.OnClick_InfoClass1).At(-408, CardY),
        Present(popup.present_Class2, 2, Tone.Blue, popup.OnClick_Reward2, popup.OnClick_InfoClass2).At(-144, CardY),
        Present(popup.present_Class3, 3, Tone.Red, popup.OnClick_Reward3, popup.OnClick_InfoClass3).At(120, CardY),
        Kit.Panel(268, CardHeight).At(400, CardY).With(
            Kit.Heading("winbonus.collection", 26).Wide(236).At(0, 170),
            popup.collectionListItem.Build(popup.OnClick_CollectionItem).At(0, 4),
            Kit.Body("winbonus.pieces", 240, 60, 19).Tinted(Palette.Soft).At(0, -164)),
        Kit.Label("winbonus.hint", 22).Wide(1000).At(0, -240),
    ], close: popup => popup.OnClick_Close());

    static Image Present(PresentUI ui, int betClass, Tone tone, Action onClaim, Action onInfo)
    {
        // The gift can be pressed whatever the gauge shows; ReqGetReward ignores the press until
        // the gauge is full.
        var gift = Kit.Pressable(Kit.Icon($"reward/box_{betClass}", 180), onClaim).Named($"Gift{betClass}");
        // The movement ends at 0.55 of 1.1 seconds, so the gift rests for the second half of each
        // round.
        var eager = new Clip("eager", 1.1f, loop: true)
            .Key(Channel.Rotation, (0, 0), (0.1f, 7), (0.25f, -7), (0.4f, 5), (0.55f, 0))
            .Key(Channel.Scale, (0, 1), (0.25f, 1.1f), (0.55f, 1));
        // The player sits on a group around the gift and starts whenever it is enabled, so SetData
        // only has to set Enabled.
        ui.animGaugeFull = Kit.Group(gift).At(0, 34).Add(new ClipPlayer(eager) { PlayOnEnable = true });
        // The gold claim button has the place and size of the disabled one, so showing
        // anchorGaugeFull is all it takes to make the card look claimable. The opening level
        // likewise shares the gauge's position, which is why SetData hides the count on a locked
        // card.
        return Kit.Card(tone, CardWidth, CardHeight).With(
            ui.anchorSelectedEffect = Kit.Highlight().Blinking(0.5f).Node,
            Kit.Picture("win/podium").At(0, 26),
            Kit.Heading(UI_STRING.POPUP_WIN_BONUS_PRESENT_TITLE_1CLASS + (betClass - 1), 25).Wide(166).At(-20, 166),
            ui.animGaugeFull,
            Kit.Gauge(206, 38, ui.slider = Kit.GaugeFill(Tone.Plum), ui.text_CountRatio = Kit.Figure(25)).At(0, -98),
            Kit.Button(Tone.Disabled, null, "winbonus.claim").Sized(196, 62).At(0, -156).Set(face => face.Interactable = false),
            ui.anchorGaugeFull = Kit.Group(
                Kit.Sparkles(210, 210, 10).At(0, 34),
                Kit.Button(Tone.Gold, onClaim, "winbonus.claim").Sized(196, 62).At(0, -156)),
            ui.anchorLock = Kit.Group(
                Solid.Of(Palette.Night.WithAlpha(0.6f)).Set(shade => shade.CornerRadius = 18).Stretch(6),
                Kit.Icon("icon/lock", 104).At(0, 24),
                ui.text_OpenLevel = Kit.Label(size: 21).Wide(184).Tinted(Palette.Gold).At(0, -98)).Stretch(),
            ui.anchorUse = Kit.Badge(Kit.Label("winbonus.current", 18), 150).At(0, 206).Node,
            ui.anchor_Info = Kit.RoundButton("info", onInfo, Tone.Blue, 42).At(88, 166).Node);
    }
}
