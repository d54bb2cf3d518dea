using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>What the panels share on which the player picks one of several boxes whose prize the server has already drawn.</summary>
public static class PickPanel
{
    /// <summary>What each box reveals: the prize in the picked one, and in each of the others another of the numbered constants.</summary>
    public static int[] Contents(string constantPrefix, int boxCount, int picked, int prize)
    {
        var decoys = Enumerable.Range(1, boxCount)
            .Select(number => (int)Constant(constantPrefix + number))
            .Where(value => value != prize)
            .ToList();
        return [.. Enumerable.Range(0, boxCount).Select(box => box != picked && decoys.Count > 0 ? TakeAny(decoys) : prize)];
    }

    // Drawn one at a time, so that every order is as likely; shuffling by swaps favours some.
    static int TakeAny(List<int> values)
    {
        int index = GlobalUtil.RandomRange(0, values.Count - 1);
        int value = values[index];
        values.RemoveAt(index);
        return value;
    }
}
