namespace Lumivale.Client;

/// <summary>A wild cat on a cell of the free-spin reels, able to walk to another.</summary>
public sealed class cSymbolMoveKittenHome : Component
{
    /// <summary>A cat that has just jumped in, one that was already there, and a pair.</summary>
    public enum OBJECT_TYPE { TRANS = 0, NORMAL = 1, BONUS = 2 }

    public const int Unplaced = -1;

    const float WalkTime = 0.25f;

    public Node anchorNormal = null!, anchorBonus = null!, anchorDust = null!, anchorBG = null!;

    /// <summary>The cell that it stands on, or is walking to.</summary>
    public int index = Unplaced;

    IEnumerator<Wait>? appearance;

    public void Init(int index, Vector2 start, Vector2 end, OBJECT_TYPE type)
    {
        this.index = index;
        Stop(appearance);
        Run(appearance = Appear(start, end, type));
    }

    IEnumerator<Wait> Appear(Vector2 startPos, Vector2 endPos, OBJECT_TYPE objectType)
    {
        Node.WorldPosition = startPos;
        // Switched off first, so that the look hops again.
        anchorBG.Active = anchorDust.Active = anchorNormal.Active = anchorBonus.Active = false;
        (objectType == OBJECT_TYPE.BONUS ? anchorBonus : anchorNormal).Active = true;
        yield return Wait.Seconds(0.15);

        anchorDust.Active = objectType == OBJECT_TYPE.TRANS;
        for (float walked = Time.Delta; startPos != endPos && walked < WalkTime; walked += Time.Delta)
        {
            Node.WorldPosition = Vector2.Lerp(startPos, endPos, walked / WalkTime);
            yield return Wait.Frame;
        }
        Node.WorldPosition = endPos;
        anchorBG.Active = true;
    }
}
