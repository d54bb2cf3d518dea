/*
 * Shows one of four faces for the roulette shortcut: silver or gold, each either offering a free
 * spin or counting down to it. Build creates all four hidden. About once a second OnUpdate picks
 * the metal by royal time, and Show picks the face by the seconds left. AnchorActive then switches
 * the faces and moves the tutorial's target along with them.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The shortcut to the silver roulette, or during royal time to the gold one, with the wait for its free spin.</summary>
public sealed class cUILobbyRoulette : Component
{
    public enum ANCHOR_STATE { SILVER_FREE = 0, SILVER_TIME = 1, GOLD_FREE = 2, GOLD_TIME = 3 }

    const int TutorialMarker = 50401;

    Node anchorSilverFree = null!, anchorSilverTime = null!, anchorGoldFree = null!, anchorGoldTime = null!;
    Label text_SliverBonusTime = null!, text_GoldBonusTime = null!;
    cUITutorialObject tutorialObject = null!;
    /// <summary>
    /// Starting at a full second lets the first update through, so a face appears at once and not a
    /// second late.
    /// </summary>
    float delta = 1;

    protected override void OnUpdate()
    {
        // Unscaled time keeps the countdown going even when the game's time scale is changed.
        if ((delta += Time.UnscaledDelta) < 1) return;
        delta = 0;

        var wheels = Global.rouletteInfo;
        if (Global.jackpotInfo.IsRoyalJackpot())
            Show(wheels.goldRouletteInfo.remainFreeSpinTime, ANCHOR_STATE.GOLD_FREE, ANCHOR_STATE.GOLD_TIME, text_GoldBonusTime);
        else
            Show(wheels.silverRouletteInfo.remainFreeSpinTime, ANCHOR_STATE.SILVER_FREE, ANCHOR_STATE.SILVER_TIME, text_SliverBonusTime);
    }

    static void OnClick_SliverRoulette() => Popups.Show<cPopupRouletteSilver>().Init();

    static void OnClick_GoldRoulette() => Popups.Show<cPopupRouletteGold>().Init(null);

    /// <summary>
    /// Zero or less means that the spin is ready: 90 shows the waiting face with its time, 0 the
    /// free face, and the countdown label, then hidden, keeps its old text.
    /// </summary>
    void Show(int remainTime, ANCHOR_STATE free, ANCHOR_STATE waiting, Label countdown)
    {
        AnchorActive(remainTime > 0 ? waiting : free);
        if (remainTime > 0) countdown.Text = GlobalUtil.ConvertTimeText(remainTime);
    }

    void AnchorActive(ANCHOR_STATE state)
    {
        anchorSilverFree.Active = state == ANCHOR_STATE.SILVER_FREE;
        anchorSilverTime.Active = state == ANCHOR_STATE.SILVER_TIME;
        anchorGoldFree.Active = state == ANCHOR_STATE.GOLD_FREE;
        anchorGoldTime.Active = state == ANCHOR_STATE.GOLD_TIME;
        // A tutorial that points at the shortcut presses the face that is shown.
        tutorialObject.targetButton = new[] { anchorSilverFree, anchorSilverTime, anchorGoldFree, anchorGoldTime }[(int)state].Get<Button>();
    }

    internal static cUILobbyRoulette Build() => Node.Make<cUILobbyRoulette>("RouletteShortcut").Set(shortcut => shortcut
        .Having(shortcut.tutorialObject = new cUITutorialObject { idx = TutorialMarker, focusSize = new(250, 150) })
        .With(
            shortcut.anchorSilverFree = Face("silver", OnClick_SliverRoulette, null),
            shortcut.anchorSilverTime = Face("silver", OnClick_SliverRoulette, shortcut.text_SliverBonusTime = Kit.Figure(24)),
            shortcut.anchorGoldFree = Face("gold", OnClick_GoldRoulette, null),
            shortcut.anchorGoldTime = Face("gold", OnClick_GoldRoulette, shortcut.text_GoldBonusTime = Kit.Figure(24))));

    /// <param name="countdown">None for the face that offers the free spin.</param>
    static Node Face(string metal, Action onClick, Label? countdown)
    {
        // A missing countdown marks the free face, which gets a pulsing button sign in place of
        // the timer's well, and below a wheel that turns faster, 50 against 8.
        IPart sign = countdown is null
            ? Kit.Picture("kit/button_go").Sized(190, 52).Pulsing(0.03f)
                .With(Kit.Label("lobby.free_spin", 23).Stretch(new Insets(14, 4, 14, 6)))
            : Kit.Well(180, 44, countdown);
        var face = Kit.Group(
            Kit.Picture("lobby/wheel_wings").At(0, -14),
            Kit.Picture($"lobby/wheel_{metal}").At(0, -14).Spinning(countdown is null ? -50 : -8),
            Kit.Picture("lobby/wheel_pointer").At(0, 56),
            sign.At(0, -38));
        // The face starts hidden, and its node carries the button that AnchorActive looks up.
        return Kit.Pressable(face.Sized(200, 128), onClick).Node.Hidden();
    }
}
