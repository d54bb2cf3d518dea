namespace Lumivale.Engine;

/// <summary>The keys that a text field knows.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}

/// <summary>Typing as a host reports it, handed to the focused text field at the start of the next frame.</summary>
public sealed class Keyboard(InputQueue input)
{
    public TextInput? Focused { get; internal set; }

    public void Type(string text) => input.Enqueue(() => Focused?.Insert(text));

    /// <summary>Shows what an input method has put together so far, until <see cref="Type"/> brings the finished text.</summary>
    public void Compose(string unfinished) => input.Enqueue(() => Focused?.Compose(unfinished));

    public void Press(EditKey key) => input.Enqueue(() => Focused?.Press(key));
}
