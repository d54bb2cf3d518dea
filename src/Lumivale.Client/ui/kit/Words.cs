namespace Lumivale.Client;

/// <summary>What a label says, in the player's language: a fixed UI text, or a caption given by its name.</summary>
public readonly struct Words
{
    readonly string? text;

    Words(string text) => this.text = text;

    public static implicit operator Words(UI_STRING key) => new(cLanguageManager.Get(key));

    public static implicit operator Words(string caption) => new(Caption.Get(caption));

    /// <summary>A text that is the same in every language, or is translated already.</summary>
    public static Words Raw(string text) => new(text);

    public override string ToString() => text ?? "";
}
