/*
 * Tests how PickPanel.Contents fills the boxes that were not picked: with different constants,
 * none equal to the prize, and each equally likely to land in a given box.
 */
namespace Lumivale.Client.Tests;

public sealed class PickPanelTests : ConnectedTest
{
    const int Draws = 30_000;

    /// <summary>
    /// A prize of 4 is none of the constants, so all three are decoys, each expected 30,000 / 3 =
    /// 10,000 times in the first unpicked box. Otherwise two remain, with 15,000 each. The fixed
    /// seed makes the counts repeat, so the 3 percent margin does not fail by chance on some runs.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 5)]
    [InlineData(1, 4)]
    public void The_picked_box_holds_the_prize_and_each_other_box_a_different_other_constant_as_often_as_any(int picked, int prize)
    {
        int[] boxes = [2, 3, 5];
        SetConstants(("BOX_1", 2), ("BOX_2", 3), ("BOX_3", 5));
        Rand.Seed(7);
        int first = picked == 0 ? 1 : 0;
        var seen = new Dictionary<int, int>();

        for (int draw = 0; draw < Draws; draw++)
        {
            int[] contents = PickPanel.Contents("BOX_", 3, picked, prize);
            Assert.Equal(prize, contents[picked]);
            int[] others = [.. contents.Where((_, box) => box != picked)];
            Assert.Equal(2, others.Distinct().Count());
            Assert.All(others, other => Assert.Contains(other, boxes.Where(box => box != prize)));
            seen[contents[first]] = seen.GetValueOrDefault(contents[first]) + 1;
        }

        var decoys = boxes.Where(box => box != prize).ToArray();
        double even = Draws / decoys.Length;
        Assert.All(decoys, decoy => Assert.InRange(seen.GetValueOrDefault(decoy), even * 0.97, even * 1.03));
    }
}
