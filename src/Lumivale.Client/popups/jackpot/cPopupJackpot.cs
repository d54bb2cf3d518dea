using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Celebrates a jackpot won on a spin or a roulette.</summary>
[Popup("Popup_Jackpot")]
public sealed partial class cPopupJackpot : cPopupCelebration
{
    public const float CountSeconds = 10;

    public Node anchorGrand = null!, anchorMajor = null!, anchorMinor = null!, anchorMini = null!;
    public Node anchorRoyal = null!;

    /// <summary>A roulette waits for its callback in the lobby too; a slot's chain must not go on once its screen is gone.</summary>
    public bool callsBackOutsideGame;

    JACKPOT_TYPE jackpotType;
    JACKPOT_WIN_TYPE jackpotWinType = JACKPOT_WIN_TYPE.MINI;

    // Publish types and feeds are both numbered from mini to grand.
    int TierOffset => jackpotWinType - JACKPOT_WIN_TYPE.MINI;

    public void Init(JACKPOT_TYPE jackpotType, JACKPOT_WIN_TYPE winType, long winGold, Action? onClose)
    {
        (this.jackpotType, jackpotWinType) = (jackpotType, winType);
        bool isRoyal = jackpotType == JACKPOT_TYPE.ROYAL;
        var lowest = isRoyal ? PUBLISH_TYPE.MINI_ROYAL_JACKPOT : PUBLISH_TYPE.MINI_JACKPOT;
        if (Enum.IsDefined(winType)) Protocol.Publish_Push((int)lowest + TierOffset, winGold, null);

        anchorRoyal.Active = isRoyal;
        anchorGrand.Active = winType == JACKPOT_WIN_TYPE.GRAND;
        anchorMajor.Active = winType == JACKPOT_WIN_TYPE.MAJOR;
        anchorMinor.Active = winType == JACKPOT_WIN_TYPE.MINOR;
        anchorMini.Active = winType == JACKPOT_WIN_TYPE.MINI;
        goldAnimTime = CountSeconds;
        Begin(winGold, onClose);
    }

    public void OnClick_Close() => Close();

    public void OnClick_Share()
    {
        var lowest = jackpotType == JACKPOT_TYPE.NORMAL ? FACEBOOK_FEED_TYPE.MIN_JACKPOT : FACEBOOK_FEED_TYPE.MIN_ROYAL_JACKPOT;
        Share(lowest + TierOffset, null);
    }

    public override void OnExit()
    {
        // First, because the callback may open the win celebration, whose own loop is on the same channel.
        Sfx.StopLoop();
        if (IsInGame || callsBackOutsideGame) onCloseCallback?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (goldAnimTime < 0 || IsClosed) return;
        goldAnimTime -= Time.Delta;
        ShowGold(GlobalUtil.Lerp(0, targetGold, (CountSeconds - goldAnimTime) / CountSeconds));
        if (goldAnimTime > 0) return;

        goldAnimTime = -1;
        ShowButtons(isShareable: true);
        Sfx.StopLoop();
        Sfx.Play("general_Win_jackpot");
    }
}
