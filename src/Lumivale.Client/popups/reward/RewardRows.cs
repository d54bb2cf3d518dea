namespace Lumivale.Client;

/// <summary>A popup's row of prize cards: centred while it fits the screen, and scrolling when it does not.</summary>
public sealed class RewardRows : Component
{
    const float RevealSeconds = 0.2f;

    readonly List<cUIRewardResultListItem> listItems = [];
    Node anchorRewardUnder = null!;
    ScrollView scroll = null!;
    IEnumerator<Wait>? reveal;

    /// <summary>The level-up popup centres a row that just fills the screen; the reward popup lets it scroll.</summary>
    bool fitsEdgeToEdge;

    /// <summary>The cards in use.</summary>
    public IEnumerable<cUIRewardResultListItem> Cards => listItems.Where(card => card.Node.Active);

    public bool IsScrolling => scroll.Node.Active;

    /// <summary>Lays the prizes out, and reveals them one by one.</summary>
    public void Show(IReadOnlyList<RewardResultCellData> rows)
    {
        // In design units, as the cards are: the window's pixels say nothing of how many fit.
        float width = rows.Count * cUIRewardResultListItem.CellSize.X, screen = Host.Current.CanvasSize.X;
        bool fits = fitsEdgeToEdge ? width <= screen : width < screen;
        anchorRewardUnder.Active = fits;
        scroll.Node.Active = !fits;
        var parent = fits ? anchorRewardUnder : scroll.Content;

        var template = KilnAssetBundle.Instance.Load<Template>(RESOURCE_TYPE.UI, cUIRewardResultListItem.LIST_ITEM_PATH, "prefab")!;
        while (listItems.Count < rows.Count) listItems.Add(template.Instantiate<cUIRewardResultListItem>(parent));
        for (int i = 0; i < listItems.Count; i++)
        {
            listItems[i].Node.SetParent(parent);
            listItems[i].Node.Active = i < rows.Count;
            listItems[i].UpdateContent(rows.ElementAtOrDefault(i));
        }

        Stop(reveal);
        reveal = Run(Reveal(rows.Count));
    }

    IEnumerator<Wait> Reveal(int count)
    {
        for (int i = 0; i < count; i++)
        {
            listItems[i].ActiveListItem();
            yield return Wait.Seconds(RevealSeconds);
        }
    }

    internal static RewardRows Build(bool fitsEdgeToEdge = false) => Node.Make<RewardRows>("Rewards").Bar(Anchor.Center, 320)
        .Set(rows => rows.fitsEdgeToEdge = fitsEdgeToEdge)
        .Set(rows => rows.With(
            Kit.Picture("reward/band").Stretch(),
            rows.anchorRewardUnder = Kit.Across(0),
            rows.scroll = Kit.Strip(0, 310, spacing: 0).Bar(Anchor.Center, 310).Hidden()));
}
