using System.Globalization;

namespace Lumivale.Engine;

/// <summary>How well a line ends at a place.</summary>
enum BreakQuality
{
    Never,
    InsideWord,
    Syllable,
    Word,
}

/// <summary>The rules of where a line may end.</summary>
static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    const string NeverFirst = "、。，．・：；？！ー～…）」』】》〉％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)]%";
    const string NeverLast = "（「『【《〈([";
    const string ThaiLeadingVowels = "เแโใไ";
    const string ThaiNeverFirst = "ะาำๅๆฯ";
    const string ThaiSyllableEnds = "ะำๆ์";

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\r' or '\u3000' or ZeroWidthSpace;

    /// <summary>Rates a break between the character at the index and the one before it.</summary>
    public static BreakQuality Before(string text, int index)
    {
        char last = text[index - 1];
        char next = text[index];
        if (IsSpace(next) || char.IsLowSurrogate(next) || IsMark(next)) return BreakQuality.Never;
        if (IsSpace(last)) return BreakQuality.Word;
        if (ThaiLeadingVowels.Contains(last) || ThaiNeverFirst.Contains(next)) return BreakQuality.Never;
        if (NeverFirst.Contains(next) || NeverLast.Contains(last)) return BreakQuality.InsideWord;
        if (ContinuesJapanesePhrase(last, next)) return BreakQuality.Syllable;
        if (WritingSystem.IsIdeographic(last) || WritingSystem.IsIdeographic(next)) return BreakQuality.Word;
        if (last == '-' && char.IsLetter(next)) return BreakQuality.Word;

        // Thai has no spaces between words. Without a dictionary, these are the places that surely start a syllable.
        return ThaiLeadingVowels.Contains(next) || ThaiSyllableEnds.Contains(last) ? BreakQuality.Syllable : BreakQuality.InsideWord;
    }

    // Hiragana spell the endings and particles of the word before them, and a run of katakana is one word.
    static bool ContinuesJapanesePhrase(char last, char next) =>
        char.IsLetter(last) && (next is >= 'ぁ' and <= 'ゖ' || (IsKatakana(last) && IsKatakana(next)));

    static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';

    static bool IsMark(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;
}
