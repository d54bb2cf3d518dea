namespace Lumivale.Bench;

/// <summary>The one form in which every benchmark prints a result.</summary>
static class Figure
{
    public static void Print(string name, double value, int decimals = 2) =>
        Console.WriteLine($"{name}\t{value.ToString($"F{decimals}")}");

    /// <summary>A figure's explanation in words, on one line.</summary>
    public static void Print(string name, string text) =>
        Console.WriteLine($"{name}\t{string.Join(' ', text.Split((char[])['\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))}");
}
