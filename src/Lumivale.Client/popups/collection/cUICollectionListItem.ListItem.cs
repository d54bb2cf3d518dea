/*
 * Builds and fills a single tile of the collection list. Build must come first, as it creates the
 * nodes that Init and Hide use; after that the row calls Init for a tile with a slot and Hide for
 * one without. Step and piece counts come from the player's data on each Init, so a tile changes
 * only when its row is filled again.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cUICollectionListItem
{
    /// <summary>The tile of one slot's collection: its picture, its step and how many kinds of piece the player holds.</summary>
    public class ListItem
    {
        public Node anchorItem = null!, anchorStep = null!, anchorCount = null!, anchorComplete = null!;
        public Image image_Icon = null!, image_gauge = null!;
        public Label text_Step = null!, text_Count = null!;

        public void Init(cDataForm_REF_SLOTS slot)
        {
            // Undoes an earlier Hide, since the same tile serves different slots as rows are
            // recycled.
            anchorItem.Active = true;
            image_Icon.Sprite = CollectionArt.Icon(slot.m_ref_no);

            int step = Player.GetPuzzleStep(slot.m_ref_no);
            anchorComplete.Active = step >= cPuzzleInfo.LastStep;
            // The ribbon takes the place of the step badge and gauge, so a complete tile shows
            // neither of them, though their texts are still written below.
            anchorStep.Active = anchorCount.Active = !anchorComplete.Active;
            // Names the step in progress and not the steps done: a slot with none claimed reads
            // "STEP1".
            text_Step.Text = $"STEP{step + 1}";
            ShowCount(Player.GetPuzzleTypeCount(slot.m_ref_no), Player.GetPuzzleTypeMax(slot.m_ref_no));
        }

        public void Hide() => anchorItem.Active = false;

        /// <summary>A tile of 210 x 260.</summary>
        public Node Build(Action onClick) => anchorItem = Kit.Pressable(Kit.Group(
            Kit.Portrait(image_Icon = Kit.Icon(200), 208).At(0, 22),
            anchorStep = Kit.Badge(text_Step = Kit.Figure(20), 104).At(0, 124).Node,
            anchorCount = Kit.Gauge(180, 34, image_gauge = Kit.GaugeFill(Tone.Go), text_Count = Kit.Figure(22)).At(12, -108)
                .With(Kit.Icon("public/public_icon_puzzlepiece", 52).Pin(Anchor.Left, -2)).Node,
            anchorComplete = Kit.Ribbon(Kit.Heading("collection.tile_complete", 28), 300).Scaled(0.74f).At(0, -102).Hidden().Node)
            .Sized(210, 260), onClick).Node;

        protected void ShowCount(int count, int max)
        {
            text_Count.Text = $"{count}/{max}";
            // The cast comes before the division, so 3 of 4 fills 0.75; dividing the integers
            // would give 0 until the set is full.
            image_gauge.Fill = (float)count / max;
        }
    }
}
