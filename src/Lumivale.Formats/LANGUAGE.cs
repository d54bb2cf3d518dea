namespace Lumivale.Formats;

/// <summary>The game's languages. The name is the suffix of every translated file; MAX is a count, not a language.</summary>
public enum LANGUAGE
{
    KR = 0,
    JP = 1,
    US = 2,
    TW = 3,
    TH = 4,
    MAX = 5,
}
