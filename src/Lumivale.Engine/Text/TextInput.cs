/*
 * Keeps an editable string, a caret index into it and an unfinished composition, and mirrors them
 * into a label. Committed typing, caret keys, pointer presses and the Text setter all go through
 * Edit, which stores text and caret together, refreshes the label and reports a change. The
 * composition is only displayed, spliced in at the caret, until Insert replaces it with committed
 * text. The host's keyboard holds the one focused field, so Focus ends another field's edit before
 * taking over.
 */
using System.Globalization;

namespace Lumivale.Engine;

/// <summary>A one-line text field. Enter, the back key, a press elsewhere or switching it off ends the edit.</summary>
public sealed class TextInput : Component, IPointerDown
{
    const float BlinkSeconds = 1;
    const float CaretWidth = 2;

    string text = "";
    string composition = "";
    int caret;
    float lastEdit;
    Solid? caretBar;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool DigitsOnly { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => Host.Current.Keyboard.Focused == this;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        if (IsFocused || !IsRunning || !Interactable) return;
        Host.Current.Keyboard.Focused?.EndEdit();
        Host.Current.Keyboard.Focused = this;
        // The text stays the same, so Changed is not raised; this moves the caret to the end,
        // restarts the blink and hides the placeholder, which needs Focused set first.
        Edit(text, text.Length);
    }

    public void EndEdit()
    {
        if (!IsFocused) return;
        // Commits the unfinished composition, so EditEnded reports it as part of the text.
        Insert(composition);
        Host.Current.Keyboard.Focused = null;
        Show();
        EditEnded?.Invoke(text);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        // During a composition the label holds extra characters, so its positions would not match
        // indexes into the text.
        if (!IsFocused || composition != "") return;
        float x = Label.Node.ToLocal(pointer.Position).X;
        var stops = StringInfo.ParseCombiningCharacters(text).Append(text.Length);
        Edit(text, stops.MinBy(stop => Math.Abs(Label.CharacterPosition(stop).X - x)));
    }

    internal void Insert(string typed)
    {
        composition = "";
        typed = string.Concat(typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)));
        int room = CharacterLimit > 0 ? Math.Max(CharacterLimit - text.Length, 0) : typed.Length;
        // With a limit of 5 and 3 characters present, "abcd" is cut to "ab". A cut that would
        // split a surrogate pair drops its first half too.
        if (typed.Length > room) typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        Edit(text.Insert(caret, typed), caret + typed.Length);
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        Show();
    }

    internal void Press(EditKey key)
    {
        // Steps go by whole text elements. At either end of the text the step is zero, so
        // Backspace at 0 and Delete at the end change nothing.
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case EditKey.Backspace: Edit(text[..before] + text[caret..], before); break;
            case EditKey.Delete: Edit(text[..caret] + text[after..], caret); break;
            case EditKey.Left: Edit(text, before); break;
            case EditKey.Right: Edit(text, after); break;
            case EditKey.Home: Edit(text, 0); break;
            case EditKey.End: Edit(text, text.Length); break;
            case EditKey.Enter: EndEdit(); break;
        }
    }

    protected override void OnEnabled()
    {
        Host.Current.Input.Pressed += EndUnlessInside;
        Show();
    }

    protected override void OnDisabled()
    {
        Host.Current.Input.Pressed -= EndUnlessInside;
        EndEdit();
    }

    protected override void OnLateUpdate()
    {
        // Counting from the last edit keeps the caret lit for the first half second after each
        // key.
        bool lit = IsFocused && (Time.Real - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        caretBar?.Node.Active = lit;
        if (!lit) return;
        if (caretBar is null) Label.With(caretBar = Solid.Of(Label.Color).Named("Caret"));
        var middle = new Vector2(0, Label.ShownSize * TextLayout.CapHeight / 2);
        caretBar.Sized(CaretWidth, Label.ShownSize).Node.LocalPosition = Label.CharacterPosition(caret + composition.Length) + middle;
    }

    void EndUnlessInside(Node? hit)
    {
        if (hit?.IsWithin(Node) != true) EndEdit();
    }

    void Edit(string newText, int newCaret)
    {
        // Compared before the assignment, so moving the caret alone raises no Changed.
        bool changed = newText != text;
        (text, caret, lastEdit) = (newText, newCaret, Time.Real);
        Show();
        if (changed) Changed?.Invoke(text);
    }

    void Show()
    {
        Label?.Text = text.Insert(caret, composition);
        Placeholder?.Active = text == "" && !IsFocused;
    }
}
