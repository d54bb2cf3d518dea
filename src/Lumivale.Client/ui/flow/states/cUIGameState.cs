namespace Lumivale.Client;

/// <summary>The state in which a slot is played.</summary>
public sealed class cUIGameState() : cUIState(STATE_ID.GAME)
{
    static cUIGameBG? Background => Screens.GetUIRoot<cUIGameBG>(UITYPE.GAME_BG);

    static cUIGameSlot? Slot => Screens.GetUIRoot<cUIGameSlot>(UITYPE.GAME_SLOT);

    static cUIGame? Controls => Screens.GetUIRoot<cUIGame>(UITYPE.GAME);

    public override bool OnEnter()
    {
        Screens.ShowUI(UITYPE.GAME_BG);
        Screens.ShowUI(UITYPE.GAME_SLOT);
        Screens.ShowUI(UITYPE.GAME);
        Background!.Init();
        Slot!.Init();
        Controls!.Init();
        // The win's banner is the heaviest popup to build, and its first frame the one a player watches most closely.
        cPopupManager.Instance.Prepare<cPopupSlotWin>();
        // The level-up comes in the middle of play, over the reels, and is as large.
        cPopupManager.Instance.Prepare<cPopupRewardLevelup>();
        cPopupManager.Instance.HideLoading();
        return true;
    }

    public override void OnUpdate() => cGlobalInfo.Instance.jackpotInfo.Refresh();

    public override void OnExit()
    {
        cGlobalInfo.Instance.gameInfo.ApplyReward();

        // The screens are missing when the state is left while its scene still loads.
        Controls?.Hide();
        Slot?.Hide();
        Background?.Hide();
        Screens.HideUI(UITYPE.GAME_BG);
        Screens.HideUI(UITYPE.GAME_SLOT);
        Screens.HideUI(UITYPE.GAME);
        cSoundManager.Instance.StopSubBgm();
        cSoundManager.Instance.StopEffectLoopSound();
        cPopupManager.Instance.Unprepare<cPopupSlotWin>();
        cPopupManager.Instance.Unprepare<cPopupRewardLevelup>();
    }
}
