namespace Lumivale.Formats;

/// <summary>The wording of one kind of feed post.</summary>
public sealed class cDataForm_REF_FACEBOOK_FEED
{
    public uint m_ref_no;
    [Translated] public string m_title = "";
    [Translated] public string m_message = "";
    public string m_icon = "";
}

/// <summary>The feed posts, by <see cref="FACEBOOK_FEED_TYPE"/>.</summary>
public sealed class cData_REF_FACEBOOK_FEED : RefTable<cDataForm_REF_FACEBOOK_FEED>;
