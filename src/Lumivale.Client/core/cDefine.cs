/*
 * Holds fixed values for the client: asset and package names, slot and other reference numbers,
 * and a number format. The two addresses are computed instead, from the settings of the running
 * game.
 */
namespace Lumivale.Client;

/// <summary>The application's constants.</summary>
public static class cDefine
{
    public const string version = "1.0.2";
    public const string ASSET_ROOT = "content/builtin";
    public const string BAST_ASSET = "baseAsset";
    public const string PACKAGE_NAME = "com.kelvor.lumivale";
    public const string CDN_TYPE_URL = "live";
    public const string COLLECTION_PACK = "pack.collection";
    /// <summary>
    /// As a .NET number format this groups the digits and drops the decimals: 1234567 becomes
    /// 1,234,567 in an English culture.
    /// </summary>
    public const string COMMA_STRING = "N0";

    public const uint ZEUS_REF_NO = 110001001;
    public const uint THREE_SEVEN_REF_NO = 110001002;
    public const uint CLEOPATRA_REF_NO = 110001003;
    public const uint AGE_OF_DISCOVERY_REF_NO = 110001004;
    public const uint CANDY_HOUSE_REF_NO = 110001005;
    public const uint GOLD_RUSH_REF_NO = 110001006;
    public const uint HARD_ROCK_REF_NO = 110001007;
    public const uint ALADDIN_REF_NO = 110001008;
    public const uint KITTEN_HOME_REF_NO = 110001009;

    public const uint FACEBOOK_SHARE_TIME_REWARD_REF_NO = 101;
    public const uint SHOP_FRIENDS_SILVER_TICKET_RE_NO = 243000001;

    /// <summary>
    /// Read from the settings at each use, so a new address there takes effect at once. It must be
    /// absolute, or MARKET_URL throws.
    /// </summary>
    public static string ENTRY_SERVER_URL => Game.Settings.EntryUrl;

    /// <summary>The page that stands in for the game's store page, on the host of the server-information file.</summary>
    public static string MARKET_URL => new Uri(new Uri(ENTRY_SERVER_URL), "/web/global_web/pages/store.html").AbsoluteUri;
}
