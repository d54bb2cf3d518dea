namespace Lumivale.Formats;

/// <summary>The words that a nickname may not hold. Only lower-case words of two or more characters can match.</summary>
public sealed class cData_BadWord
{
    public const int MinLength = 2;

    readonly List<string> words = [];

    public void Add(string word) => words.Add(word);

    public bool hasBadWord(string text) => WordsIn(text.ToLowerInvariant()).Any();

    /// <summary>The text in lower case, with asterisks in place of the bad words.</summary>
    public string BadWordFilter(string text)
    {
        text = text.ToLowerInvariant();
        return WordsIn(text).Aggregate(text, (filtered, word) => filtered.Replace(word, new string('*', word.Length)));
    }

    IEnumerable<string> WordsIn(string text) => words.Where(word => word.Length >= MinLength && text.Contains(word));
}
