namespace Lumivale.Engine;

/// <summary>A script the game is translated into, with the font families that suit it on Linux, Windows and macOS.</summary>
sealed record WritingSystem(string Name, string Package, IReadOnlyList<string> Families)
{
    public static readonly WritingSystem Latin = new("Latin", "fonts-noto-core",
        ["Noto Sans", "Segoe UI", "Helvetica Neue", "Liberation Sans", "DejaVu Sans", "Arial"]);

    public static readonly WritingSystem Korean = new("Korean", "fonts-noto-cjk",
        ["Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo", "NanumGothic"]);

    public static readonly WritingSystem Japanese = new("Japanese", "fonts-noto-cjk",
        ["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"]);

    public static readonly WritingSystem Chinese = new("Chinese", "fonts-noto-cjk",
        ["Noto Sans CJK TC", "Noto Sans TC", "Microsoft JhengHei", "PingFang TC"]);

    public static readonly WritingSystem Thai = new("Thai", "fonts-noto-core",
        ["Noto Sans Thai", "Leelawadee UI", "Thonburi", "Loma"]);

    /// <summary>What to install to draw this script. A package is named only where its name holds, on Debian and its kin.</summary>
    /// <param name="osRelease">The Linux system's own description, from <c>/etc/os-release</c>; null elsewhere.</param>
    public string InstallAdvice(string? osRelease) =>
        $"Install {Families[0]}" + (IsDebianLike(osRelease) ? $"; on Debian and Ubuntu it is in the package {Package}." : ".");

    static bool IsDebianLike(string? osRelease) =>
        (osRelease ?? "").Split('\n')
            .Select(line => line.Split('=', 2))
            .Where(pair => pair is ["ID" or "ID_LIKE", _])
            .Any(pair => pair[1].Trim().Trim('"', '\'').Split(' ').Contains("debian"));

    public static bool IsThai(int c) => c is >= 0x0E00 and <= 0x0E7F;

    /// <summary>The Latin letters of the game's languages, Vietnamese included.</summary>
    public static bool IsLatin(int c) => c is < 0x0250 or >= 0x1E00 and <= 0x1EFF;

    public static bool IsHangul(int c) => c is >= 0xAC00 and <= 0xD7FF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F;

    /// <summary>Han characters, kana and their full-width punctuation.</summary>
    public static bool IsIdeographic(int c) =>
        !IsHangul(c) && c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    /// <summary>Whether the character belongs to this script, and not merely falls back on its fonts.</summary>
    public bool Covers(int codePoint) => this != Latin || IsLatin(codePoint);

    public static WritingSystem Of(int codePoint, bool japanese)
    {
        if (IsIdeographic(codePoint)) return japanese ? Japanese : Chinese;
        if (IsHangul(codePoint)) return Korean;
        return IsThai(codePoint) ? Thai : Latin;
    }
}
