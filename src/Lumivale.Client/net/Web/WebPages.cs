namespace Lumivale.Client;

/// <summary>A text of a notice or banner.</summary>
public sealed class cLocalizationString
{
    public string en = "";

    public string GetString() => en;
}

/// <summary>A notice in full. Its image path is relative to its page's folder.</summary>
public sealed class cNoticeData
{
    public cLocalizationString title = new();
    public cLocalizationString sub_title = new();
    public cLocalizationString image_url = new();
    public cLocalizationString message = new();
}

/// <summary>What players are told while the server is under maintenance.</summary>
public sealed class cInspectNotice
{
    public cLocalizationString title = new();
    public cLocalizationString message = new();
    public cNoticeData notice = new();
}

/// <summary>One picture of the lobby's carousel, and what tapping it opens.</summary>
public sealed class cBannerData
{
    public cLocalizationString thumbnail = new();
    public BANNER_ACTION action = BANNER_ACTION.NOTICE;
    public cNoticeData notice = new();
}

/// <summary>The lobby's banners, in order.</summary>
public sealed class cBannerList
{
    public List<cBannerData> list = [];
}
