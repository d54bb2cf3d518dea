namespace Lumivale.Client;

/// <summary>Entry points for coloured log lines, which the shipped game keeps silent.</summary>
public static class ColorLog
{
    public enum TEXT_COLOR
    {
        RED, ORANGE, DULL_GREEN, GREEN, BRIGET_BLUE, YELLOW, DULL_RED, PURPLE,
        GREENISH, WHITE, DARK_PUPLE, BROWN, DIRTY_GREEN, UP_RED, BLUE,
    }

    /// <summary>The RGB code of each <see cref="TEXT_COLOR"/>.</summary>
    public static readonly IReadOnlyList<string> colors =
    [
        "FF0000", "FF9933", "669999", "52CC29", "99CCFF", "FFFF00", "CC6699", "D96EBF",
        "66FFCC", "FFFFFF", "666699", "AC5930", "BAC74A", "E38B81", "5229CC",
    ];

    public static void Log(TEXT_COLOR color, string str) { }

    public static void LogWarning(TEXT_COLOR color, string str) { }
}
