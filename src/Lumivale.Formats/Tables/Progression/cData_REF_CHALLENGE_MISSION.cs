namespace Lumivale.Formats;

/// <summary>One mission of a challenge step.</summary>
public sealed class cDataForm_REF_CHALLENGE_MISSION
{
    public uint m_ref_no;
    public uint m_challenge_info; // the challenge
    public uint m_sort_no; // the step's position within its grade
    public uint m_grade;
    public uint m_mission_type;
    public uint m_value_1; // the target
    public uint m_value_2; // the symbol or combo or card that counts
    [Translated] public string m_mission_name = "";
    [Translated] public string m_mission_explain = "";
}

/// <summary>The challenge missions.</summary>
public sealed class cData_REF_CHALLENGE_MISSION(cData_REF_CHALLENGE steps) : RefTable<cDataForm_REF_CHALLENGE_MISSION>
{
    public List<cDataForm_REF_CHALLENGE_MISSION> GetMissionList(uint challenge_ref_no, uint grade) =>
        [.. Where(row => row.m_challenge_info == challenge_ref_no && row.m_grade == grade).OrderBy(row => row.m_sort_no)];

    /// <summary>The missions of the step at a position of the whole map.</summary>
    public List<cDataForm_REF_CHALLENGE_MISSION> GetMissionList(uint challenge_ref_no, uint grade, uint challenge_sort_no)
    {
        uint positionInGrade = unchecked(challenge_sort_no - steps.GetGradeStartSortNo(challenge_ref_no, grade) + 1);
        return GetMissionList(challenge_ref_no, grade).FindAll(row => row.m_sort_no == positionInGrade);
    }
}
