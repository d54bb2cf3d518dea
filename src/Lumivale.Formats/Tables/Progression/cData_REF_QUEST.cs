namespace Lumivale.Formats;

/// <summary>One daily or weekly quest. Its reward depends on the tier and stands in the quest rewards.</summary>
public sealed class cDataForm_REF_QUEST
{
    public uint m_ref_no;
    public uint m_condition_type;
    public uint m_condition_value;
    public uint m_reward_ref_no;
    [Translated] public string m_name = "";
    [Translated] public string m_reward_name = "";
    [Translated] public string m_reward_explain = "";
    public string m_icon_name = "";
}

/// <summary>The quests.</summary>
public sealed class cData_REF_QUEST : RefTable<cDataForm_REF_QUEST>;
