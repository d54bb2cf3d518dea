using System.Text.RegularExpressions;

namespace Lumivale.Formats;

/// <summary>The naming rule, which the client checks before it asks and the server checks again.</summary>
public static partial class Nickname
{
    /// <summary>How a new account's name begins. No chosen name may contain it, so a first name is never taken.</summary>
    public const string GuestPrefix = "guest_";

    /// <summary>Whether the name has the allowed length and characters. Bad words are a separate check.</summary>
    public static bool IsWellFormed(string name) =>
        Pattern().IsMatch(name) && !name.Contains(GuestPrefix, StringComparison.Ordinal);

    [GeneratedRegex("""^[A-Za-z0-9][A-Za-z0-9 ~!@#$^&*()_+=\[\]{}|\\,.?:"';/]{1,11}\z""")]
    private static partial Regex Pattern();
}
