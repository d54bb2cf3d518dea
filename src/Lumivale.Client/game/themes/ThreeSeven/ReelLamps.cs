/*
 * Keeps two hidden effects for each reel and shows them by switching Active, so nothing is created
 * while the reels roll. Init needs finished reels, as it copies their positions, and it appends to
 * the lists, so Clear must come between two calls of it.
 */
namespace Lumivale.Client;

/// <summary>What a ThreeSeven pack has on each reel: a segment of the win line, and a light that burns while the reel rolls.</summary>
public sealed class ReelLamps
{
    public const string LINE = "THREESEVEN_LINE";
    public const string ROLL_LIGHT = "THREESEVEN_ROLLLIGHT";

    readonly List<Node> lineList = [];
    readonly List<Node> rollLightList = [];

    public void Init(Node pack, List<cSymbolReel> reels)
    {
        // The query runs only when AddRange reads it. An effect that cannot be made is dropped, so
        // the lists hold no null.
        IEnumerable<Node> OnEachReel(string effect) => reels
            .Select(reel => SlotEffects.Cover(effect, pack)?.Set(lamp => lamp.WorldPosition = reel.Node.WorldPosition))
            .OfType<Node>()
            .Select(lamp => lamp.Named(effect).Hidden());

        lineList.AddRange(OnEachReel(LINE));
        rollLightList.AddRange(OnEachReel(ROLL_LIGHT));
    }

    public void Clear()
    {
        foreach (var lamp in lineList.Concat(rollLightList)) GlobalUtil.Destroy(lamp);
        lineList.Clear();
        rollLightList.Clear();
    }

    /// <summary>
    /// An index outside the list does nothing.
    /// </summary>
    public void ShowLine(int index) => lineList.ElementAtOrDefault(index)?.Active = true;

    public void HideLine() => lineList.ForEach(segment => segment.Active = false);

    public void ShowRollLight() => rollLightList.ForEach(light => light.Active = true);

    public void HideRollLight() => rollLightList.ForEach(light => light.Active = false);

    public void HideRollLight(int index) => rollLightList.ElementAtOrDefault(index)?.Active = false;
}
