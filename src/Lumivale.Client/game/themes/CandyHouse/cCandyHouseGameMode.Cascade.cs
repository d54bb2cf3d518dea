using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cCandyHouseGameMode
{
    /// <summary>Added to the name of a symbol's win effect, it names the effect in which the symbol bursts.</summary>
    public const string BurstEffect = "_EX";

    public const float BurstTime = 0.5f;

    const float SwellTime = 0.35f;
    const float PopLead = 0.15f;

    // A jackpot's cells break, so the answer that won it is never the last, after which the popups come.
    readonly List<JackpotData> keptJackpots = [];

    /// <summary>Whether another step follows the answer in use.</summary>
    bool HasNext => slotLines.Count > 0 || GetSpinData.reward?.IsJackpot() == true;

    protected override JackpotData[] TakeJackpots()
    {
        JackpotData[] jackpots = [.. keptJackpots];
        keptJackpots.Clear();
        return jackpots;
    }

    static void CreateExEffect()
    {
        if (SlotEffects.PerCell == 0) return;
        foreach (string effect in cUIGameSlot.WinEffects()) SlotEffects.MakeOutlinePool(effect, BurstEffect);
    }

    bool HasSpecialSymbol(SYMBOL_TYPE type) => GetSpinData.special_symbols.ContainsKey($"{(int)type}");

    HashSet<int> GetWinningLineIdxHash() => [.. slotLines.SelectMany(line => line.WinningCells)];

    /// <summary>The first grid counts whole for the challenge; of the later ones only what falls in does.</summary>
    void BeginCascade<TData>(ResPacket<TData> reply) where TData : SpinAnsBase
    {
        comboCount = 0;
        if (reply.IsSuccess()) CountChallengeTargetSymbol(reply.data.slot_array);
    }

    void CountCombo() => Global.challengeQuestInfo.AddChallengeCount(CHALLENGE_QUEST_TYPE.CANDY_COMBO_COUNT, 1, (uint)++comboCount);

    /// <summary>Brings an answer's grid on screen: the reels stop on a cascade's first, and each later one falls into the gaps.</summary>
    IEnumerator<Wait> Land(SpinAnsBase answer, CascadeView cascade, GAME_STATE next)
    {
        if (spinType is SPIN_TYPE.SPIN or SPIN_TYPE.FREE_SPIN)
        {
            yield return Wait.For(StopReels(answer.slot_array));
        }
        else
        {
            bool isFilled = false;
            cascade.StartFillNewSymbolDirecting(answer, () => isFilled = true);
            while (!isFilled) yield return Wait.Frame;
        }
        yield return Wait.Frame;
        SetState(next);
    }

    void Break(CascadeView cascade, HashSet<int> burstingCells, Action requestNext)
    {
        keptJackpots.AddRange(base.TakeJackpots());
        cascade.StartBreakDirecting(GetSpinData, ShowBreakEffect(burstingCells), WhileOnScreen(requestNext));
    }

    IEnumerator<Wait> ShowBreakEffect(HashSet<int> cells)
    {
        foreach (int cell in cells) UISlot.ShowEffectSymbol(cell);
        yield return Wait.Seconds(SwellTime);
        if (HasSpecialSymbol(SYMBOL_TYPE.SCATTER)) Sfx.Play("candyhouse_effect_scatter");
        Sfx.Play("candyhouse_effect_pop");
        yield return Wait.Seconds(PopLead);
        UISlot.HideEffectSymbol();
        yield return Wait.Frame;
        foreach (int cell in cells) UISlot.ShowEffectSymbol(cell, addEffectName: BurstEffect);
        yield return Wait.Seconds(BurstTime);
        UISlot.HideEffectSymbol();
    }
}
