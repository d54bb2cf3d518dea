/*
 * Builds the patcher test's screen, two text wells above one button, and fills the label and
 * button fields that the state and message properties write to.
 */
namespace Lumivale.Client;

public sealed partial class cKilnTest
{
    [Template(Scenes.Bundle, SceneName)]
    static cKilnTest Build() => Node.Make<cKilnTest>().Stretch().Set(test => test.With(
        Kit.Backdrop(Art.Ui("title/backdrop")),
        Kit.Dimmer(),
        Line(Kit.Well(500, 50, test.text_State = Kit.Label()), top: 100),
        Line(Kit.Well(500, 50, test.text_Message = Kit.Label()), top: 200),
        Line(test.button_Step = Kit.Button(Tone.Go, test.OnClick_Step, test.text_Step = Kit.Label()).Sized(200, 50), top: 500)));

    /// <summary>
    /// Callers give top as a distance downwards, so it is negated here.
    /// </summary>
    static Node Line(IPart part, float top) => part.Node.Pin(Anchor.TopLeft, 100, -top).Pivoted(Anchor.TopLeft);
}
