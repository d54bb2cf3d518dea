namespace Lumivale.Formats;

/// <summary>One profile picture.</summary>
public sealed class cDataForm_REF_PROFILE
{
    public uint m_ref_no;
    public uint m_min_level;
    public string m_icon = "";
}

/// <summary>The profile pictures.</summary>
public sealed class cData_REF_PROFILE : RefTable<cDataForm_REF_PROFILE>;
