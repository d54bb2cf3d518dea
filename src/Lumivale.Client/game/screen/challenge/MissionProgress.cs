namespace Lumivale.Client;

/// <summary>How far one mission of the current challenge step has come.</summary>
readonly record struct MissionProgress(uint Count, uint Target)
{
    public bool IsComplete => Count >= Target;
    public float Share => Target == 0 ? 0 : (float)Count / Target;

    /// <summary>Cut off, so that only a finished mission reads 100%.</summary>
    public string Percent => $"{(Target == 0 ? 0 : Count * 100L / Target)}%";

    public static MissionProgress Of(int idx)
    {
        cGlobalInfo.Instance.challengeQuestInfo.GetQuestProgressCount(idx, out uint count, out uint target);
        return new(count, target);
    }
}
