namespace Lumivale.Client;

/// <summary>A short explanation, placed above the control that it explains or, where there is no room, below it.</summary>
[Popup("Popup_Tooltip")]
public sealed partial class cPopupTooltip : cPopupBase
{
    /// <summary>The box: a vertical layout with its pivot at the lower left, whose first child is the content.</summary>
    public Node tooltipObj = null!;
    public Node anchorMsg = null!;
    public Node anchorTitleMsg = null!;
    public readonly List<Label> text_title = [];
    public readonly List<Label> text_desc = [];

    public void Init(Node? targetTr, string desc) => Show(targetTr, anchorMsg, "", desc);

    public void Init(Node? targetTr, string title, string desc) => Show(targetTr, anchorTitleMsg, title, desc);

    public void OnClick_Close() => Close();

    void Show(Node? target, Node layout, string title, string desc)
    {
        anchorMsg.Active = anchorTitleMsg.Active = false;
        if (target is not { IsDestroyed: false } || tooltipObj.Get<VerticalLayout>() is not { } box)
        {
            Close();
            return;
        }

        layout.Active = true;
        foreach (var label in text_title) label.Text = title;
        foreach (var label in text_desc) label.Text = desc;
        box.Rebuild();
        PlaceBeside(target.WorldRect, box);
    }

    void PlaceBeside(Rect target, VerticalLayout box)
    {
        var screen = Rect.Around(Vector2.Zero, Host.Current.CanvasSize);
        var boxSize = tooltipObj.WorldRect.Size;
        var contentSize = tooltipObj.Children[0].WorldRect.Size;

        bool fitsAbove = target.Top + contentSize.Y < screen.Top;
        box.Alignment = fitsAbove ? Anchor.BottomLeft : Anchor.TopLeft;
        tooltipObj.WorldPosition = new(
            target.Left + contentSize.X > screen.Right ? screen.Right - boxSize.X : target.Left,
            fitsAbove ? target.Top : target.Bottom - boxSize.Y);
    }
}
