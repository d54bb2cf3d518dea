/*
 * Sends Cleopatra's spin requests and leads the player into free spins. A paid spin's answer
 * stores the free-spin count and multiplier in the session, and On_GainFreespin later reads that
 * multiplier for the coffins, so the saving must come first.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Cleopatra: free spins carry a multiplier, which the player finds in one of three coffins.</summary>
public sealed class cCleopatraGameMode : cThemeGameMode<cCleopatraGameMode>
{
    protected override bool SavesMultiplier => true;

    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Cleopatra_Spin(bet_gold,
        reply => OnSpinAnswer(reply, data => Session.SaveFreeSpin(data.free_spin_cnt, data.freespin_value)));

    protected override void RequestFreeSpin() => Protocol.Slot_Cleopatra_Freespin(OnFreeSpinAnswer);

    protected override IEnumerator<Wait> AfterSpinStopped()
    {
        // Counts once per spin, however many lines hold a wild: two such lines still add 1.
        if (spinData.win_line_data.Values.Any(line => line.wild_cnt > 0))
            Global.challengeQuestInfo.AddChallengeCount(CHALLENGE_QUEST_TYPE.CLEO_WILD_INCLUDE_COUNT, 1, 0);
        yield return Wait.Frame;
    }

    protected override IEnumerator<Wait> On_GainFreespin()
    {
        var entry = ShowFreeSpinEntry();
        entry?.Get<cUIGameFreespinGainCleopatra>()?.ShowCoffins(Session.freeSpinSaveData.freespin_value, () => EndFreeSpinEntry(entry));
        // The screens change behind the closed door.
        yield return Wait.Seconds(1);
        SwitchToFreeSpin();
    }
}
