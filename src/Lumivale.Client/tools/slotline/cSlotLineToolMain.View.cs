/*
 * Builds the tool's tree and stores each panel in its field, which OnStarted relies on. The view,
 * 956 wide at x 150, spans -328 to 628 and so takes the same space as the line list and the editor
 * together; the menu shows either it or those two.
 */
namespace Lumivale.Client;

public sealed partial class cSlotLineToolMain
{
    /// <summary>
    /// The duplicate report starts hidden, because it fills itself when it is activated.
    /// </summary>
    [Template(Scenes.Bundle, SceneName)]
    static cSlotLineToolMain Build() => Node.Make<cSlotLineToolMain>().Stretch().Set(tool => tool.With(
        Kit.Backdrop(Art.Ui("title/backdrop")),
        Kit.Dimmer(0.85f),
        tool.slotList = cSlotLineToolSlotList.Build().At(-482, -36),
        tool.lineList = cSlotLineToolLineList.Build().At(-208, -36),
        tool.input = cSlotLineToolInput.Build().At(274, -36),
        tool.view = cSlotLineToolView.Build().At(150, -36),
        tool.menu = cSlotLineToolMenu.Build(),
        tool.overlap = cSlotLineToolPopupOverlap.Build().Hidden()));

    /// <summary>One of the scene's full-height panels, with a heading and a count beside it.</summary>
    internal static Image Pane(float width, string heading, Label? count = null) => Kit.Panel(width, 620).With(
        Kit.Across(8, [Kit.Heading(Words.Raw(heading), 24).Snug(), .. count is null ? Array.Empty<IPart>() : [count.Snug()]])
            .Pin(Anchor.Top, 0, -30));
}
