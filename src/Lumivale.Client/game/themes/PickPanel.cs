using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>What the panels share on which the player picks one of several boxes whose prize the server has already drawn.</summary>
public static class PickPanel
{
    /// <summary>What each box reveals: the prize in the picked one, the other numbered constants shuffled into the rest.</summary>
    public static int[] Contents(string constantPrefix, int boxCount, int picked, int prize)
    {
        var decoys = Enumerable.Range(1, boxCount)
            .Select(number => (int)Constant(constantPrefix + number))
            .Where(value => value != prize)
            .ToList();
        GlobalUtil.ShuffleList(decoys);
        var left = new Queue<int>(decoys);
        return [.. Enumerable.Range(0, boxCount).Select(box => box != picked && left.TryDequeue(out int decoy) ? decoy : prize)];
    }
}
