/*
 * Records finished tutorial groups by number: OnFinish adds one only if absent, and OnDelete makes
 * it count as unfinished again.
 */
namespace Lumivale.Client;

/// <summary>The tutorials that the player has finished.</summary>
public sealed class cTutorialSaveData
{
    public List<uint> finish = [];

    public bool IsFinish(uint group) => finish.Contains(group);

    public void OnFinish(uint group)
    {
        if (!IsFinish(group)) finish.Add(group);
    }

    public void OnDelete(uint group) => finish.RemoveAll(finished => finished == group);
}
