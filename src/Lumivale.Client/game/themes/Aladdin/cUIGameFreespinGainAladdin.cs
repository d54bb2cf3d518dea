using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.cAladdinGameMode;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The genie's three cards. The one that the player chooses fixes the number of free spins and their multiplier.</summary>
public sealed partial class cUIGameFreespinGainAladdin : Component
{
    const float IntroTime = 6;
    const string SmokeSound = "aladdin_effect_smoke";

    Node anchorSmokeFront = null!, anchorSmokeAfter = null!, anchorFreeSpin = null!, anchorSpeech = null!;
    cUIGameFreespinGainAladdinCount[] freeSpinCount = [];
    List<FreeSpinTypeInfo> typeList = [];
    Action<FREE_SPIN_TYPE>? onOpenFinishCallback;
    FREE_SPIN_TYPE selectSpinType;
    bool isSelect;

    public void Init(Action<FREE_SPIN_TYPE> on_open_finish)
    {
        onOpenFinishCallback = on_open_finish;
        typeList = InitList();
        foreach (var (card, offer) in freeSpinCount.Zip(typeList))
            card.Init(this, offer.spinType, offer.free_spin_cnt, offer.freespin_value);
        isSelect = false;
        anchorSmokeFront.Active = anchorFreeSpin.Active = true;
        anchorSmokeAfter.Active = anchorSpeech.Active = false;
        Run(ShowList());
    }

    /// <summary>Sends the choice. False when a card has been chosen already.</summary>
    public bool OnClick_Count(FREE_SPIN_TYPE spin_type)
    {
        if (isSelect) return false;
        isSelect = true;
        selectSpinType = spin_type;
        Protocol.Slot_Aladin_Freespin_Select(spin_type, OnSelectAnswer);
        return true;
    }

    /// <summary>What the cards offer, in their order.</summary>
    public static List<FreeSpinTypeInfo> InitList() =>
    [
        .. Enum.GetValues<FREE_SPIN_TYPE>().Select(type => new FreeSpinTypeInfo(
            type, (int)Constant($"ALADDIN_FREE_SPIN_{type}_COUNT"), (int)Constant($"ALADDIN_FREE_SPIN_{type}_BONUS_RATE"))),
    ];

    IEnumerator<Wait> ShowList()
    {
        Sfx.Play(SmokeSound);
        yield return Wait.Seconds(IntroTime);
        anchorSmokeFront.Active = false;
        anchorSpeech.Active = true;
    }

    void OnSelectAnswer(Slot_Aladin_Freespin_Select reply)
    {
        if (!reply.IsSuccess())
        {
            Popups.ShowGameRestart();
            return;
        }

        // A late answer must not write the record of a slot that the player has entered since.
        if (Global.Mode != GAME_MODE.ALADDIN) return;
        Global.challengeQuestInfo.AddChallengeCount(CHALLENGE_QUEST_TYPE.ALA_SELECT_CARD, 1, (uint)selectSpinType + 1);
        cNotificationCenter.Post(cNotification.Instantiate(NOTI_TYPE.IN_GAME_UPDATE_CHALLENGE_COUNT));
        Session.SaveFreeSpin(reply.data.free_spin_cnt, reply.data.freespin_value);
        if (!IsRunning) return;
        Popups.Show<cPopupFreeSpin>().Init(Session.FreeSpinCount, Session.FreeSpinBonus, () => Run(CloseUI()));
    }

    IEnumerator<Wait> CloseUI()
    {
        Sfx.Play(SmokeSound);
        anchorSmokeAfter.Active = true;
        yield return Wait.Seconds(1);
        anchorFreeSpin.Active = false;
        yield return Wait.Seconds(1);
        anchorSmokeAfter.Active = false;
        onOpenFinishCallback?.Invoke(selectSpinType);
    }

    /// <summary>One card's offer; <paramref name="freespin_value"/> is its multiplier.</summary>
    public sealed record FreeSpinTypeInfo(FREE_SPIN_TYPE spinType, int free_spin_cnt, int freespin_value);
}
