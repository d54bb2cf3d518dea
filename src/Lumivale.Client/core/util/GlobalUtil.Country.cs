namespace Lumivale.Client;

public static partial class GlobalUtil
{
    /// <summary>The country that registration reports for a two-letter device language.</summary>
    public static string GetCountryCodeByLanguage(string language) => language switch
    {
        "af" => "ZA",
        "ar" => "SA",
        "be" => "BY",
        "bg" => "BJ",
        "ca" or "es" => "ES",
        "zh" => "CN",
        "cs" => "HK",
        "da" => "DK",
        "nl" => "BE",
        "et" => "EE",
        "fo" => "FO",
        "fi" => "FI",
        "fr" => "FR",
        "de" => "DE",
        "el" => "GR",
        "he" => "IL",
        "hu" => "HU",
        "is" => "IS",
        "id" => "ID",
        "it" => "IT",
        "ja" => "JP",
        "ko" => "KR",
        "lv" => "LV",
        "lt" => "LT",
        "no" or "nb" or "nn" => "NO",
        "pl" => "PL",
        "pt" => "PT",
        "ro" => "RO",
        "ru" => "RU",
        "sr" or "hr" => "RS",
        "sk" => "SK",
        "sl" => "SI",
        "sv" => "SE",
        "th" => "TH",
        "tr" => "TR",
        "uk" => "UA",
        "vi" => "VN",
        _ => "US",
    };
}
