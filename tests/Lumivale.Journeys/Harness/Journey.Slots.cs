namespace Lumivale.Journeys;

sealed partial class Journey
{
    /// <summary>The gold in the game screen's top bar.</summary>
    public long ShownGold => Get<cUIGameTopMenu>().currentGold;

    public GAME_STATE SpinState => cGameMode.Current!.State;

    /// <summary>The symbols that the reels show, by cell number.</summary>
    public uint[] ShownGrid => [.. Enumerable.Range(0, SlotEffects.PerCell).Select(Get<cUIGameSlot>().curSymbolList!.GetWinningSymbolRefNo)];

    public Journey Until(GAME_STATE state) => Until(() => SpinState == state);

    /// <summary>
    /// Plays on until the player may spin again and the gold has been counted. Popups that only announce something are closed
    /// with the back key once they have stood a moment; a choice is left to the journey.
    /// </summary>
    public Journey UntilIdle(double seconds = 600)
    {
        const double Beat = 0.25, Calm = 0.75;
        for (double waited = 0, calm = 0; calm < Calm; waited += Beat)
        {
            Assert.True(waited < seconds, $"The slot is still busy, in {SpinState}. On screen: {string.Join(", ", Texts)}");
            Wait(Beat);
            var popup = cPopupManager.Instance.CurrentFocus;
            if (popup is cPopupSlotWin or cPopupJackpot or cPopupFreeSpin or cPopupRewardLevelup or cPopupReview) Wait(Beat).Back();
            bool isIdle = popup is null && SpinState != GAME_STATE.SHOW_WINNING_RESULT;
            calm = isIdle && CanClick("Spin") ? calm + Beat : 0;
        }
        return this;
    }
}
