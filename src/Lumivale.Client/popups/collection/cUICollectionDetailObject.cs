using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>One piece in its place in the picture: grey until the player holds it.</summary>
public sealed class cUICollectionDetailObject : Component
{
    static readonly Vector2 PictureSize = new(540, 450), CountInset = new(30, 24);
    static readonly Color MissingTint = Color.Hex(0x858585);

    readonly GrayscaleEffectApplier grayScale = new();
    Image image_puzzle = null!;
    Node anchorCount = null!, frameEffect = null!;
    Label text_count = null!;

    public uint puzzleRefNo { get; private set; }

    public uint slotRefNo { get; private set; }

    /// <summary>The place in the picture, from 1.</summary>
    public int index { get; private set; }

    public void Init(uint slot_ref_no, uint puzzle_ref_no, int index)
    {
        slotRefNo = slot_ref_no;
        puzzleRefNo = puzzle_ref_no;
        this.index = index;
        Refresh();
    }

    public void Refresh()
    {
        if (Tables.m_ref_slot_puzzle.Get(puzzleRefNo) is not { } piece) return;
        long count = Player.GetItemCount(piece.m_item_ref_no);
        bool isHeld = count > 0;
        image_puzzle.Sprite = CollectionArt.Piece(piece);
        image_puzzle.Color = isHeld ? Color.White : MissingTint;
        grayScale.Enabled = !isHeld;
        frameEffect.Active = anchorCount.Active = isHeld;
        text_count.Text = $"{count}";
    }

    /// <summary>The pieces of a picture with that many to a side, in reading order.</summary>
    internal static cUICollectionDetailObject[] BuildPuzzle(int side) =>
        [.. Enumerable.Range(0, side * side).Select(place => Build(side, place))];

    static cUICollectionDetailObject Build(int side, int place)
    {
        var cell = PictureSize / side;
        float middle = (side - 1) / 2f;
        var position = cell * new Vector2(place % side - middle, middle - place / side);

        // The count keeps to the corner that is furthest from the picture's subject.
        var corner = new Vector2(position.X < 0 ? -1 : 1, position.Y > 0 ? 1 : -1) * (cell / 2 - CountInset);
        var edge = Kit.Picture($"collection/edge_{side * side}_{place + 1}").Blinking(0.55f, 2.4f);
        return Node.Make<cUICollectionDetailObject>().At(position).Set(piece => piece.With(
            piece.image_puzzle = Kit.Icon(0).Sized(edge.Node.Size).Having(piece.grayScale),
            piece.frameEffect = edge.Node,
            piece.anchorCount = Kit.Badge(piece.text_count = Kit.Figure(20), 46).At(corner).Node));
    }
}
