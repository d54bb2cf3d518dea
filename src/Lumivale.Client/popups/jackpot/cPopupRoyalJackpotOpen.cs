/*
 * Chooses what the royal dialog shows and starts the opening. OnEnter reads the jackpot state
 * first, and only while no royal time is running does it compare the player's coins with the
 * price. OnClick_Open sends the request, and its completion runs the callback from Init if the
 * royal time is then on.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Shows the player's royal coins against the price of the royal time, and opens it.</summary>
[Popup("Popup_JackpotTime_Open")]
public sealed partial class cPopupRoyalJackpotOpen : cPopupBase
{
    public Node anchorOpened = null!, anchorClosed = null!;
    public Node anchorEnough = null!, anchorNotEnough = null!;
    public Label text_EnoughCount = null!, text_EnoughCountMax = null!;
    public Label text_NotEnoughCount = null!, text_NotEnoughCountMax = null!;

    Slider gauge = null!;
    Action? openCallback;
    bool isTutorial;

    public void Init(Action? openCallback) => this.openCallback = openCallback;

    public override void OnEnter(int param)
    {
        anchorOpened.Active = Global.jackpotInfo.IsRoyalJackpot();
        anchorClosed.Active = !anchorOpened.Active;
        if (anchorOpened.Active) return;

        isTutorial = Global.tutorialInfo.IsTutorial(TUTORIAL_TYPE.ROYAL_JACKPOT_POPUP);
        long coins = Player.ShownRoyalCoin;
        long needed = Constant("ROYAL_JACKPOT_COIN_MAX");
        anchorEnough.Active = coins >= needed;
        anchorNotEnough.Active = coins < needed;
        text_EnoughCount.Text = text_NotEnoughCount.Text = coins.ToString();
        text_EnoughCountMax.Text = text_NotEnoughCountMax.Text = needed.ToString();
        // A full purse gives exactly 1, and 30 coins of 120 give 0.25. With a price of 0 the first
        // branch is taken, so nothing is divided by zero.
        gauge.Value = coins >= needed ? 1 : (float)coins / needed;
    }

    public void OnClick_Open()
    {
        // The button stays while the pools are fetched after an opening.
        if (Global.jackpotInfo.IsRoyalJackpot()) return;
        Global.jackpotInfo.Jackpot_Royal_Open(isTutorial && Player.CanOpenRoyalJackpot, () =>
        {
            // The state is read again, because completion alone does not show that the royal time
            // began; the popup closes either way.
            if (Global.jackpotInfo.IsRoyalJackpot()) openCallback?.Invoke();
            Close();
        });
    }

    public void OnClick_Close() => Close();
}
