namespace Lumivale.Formats;

/// <summary>One step on the map of a challenge event.</summary>
public sealed class cDataForm_REF_CHALLENGE
{
    public uint m_step_ref_no;
    public uint m_ref_no; // the challenge
    public uint m_sort_no; // runs on across the grades
    public uint m_grade;
    public uint m_slots_ref_no; // 0: a reward step
    public string m_challenge_name = "";
    public string m_asset_name = ""; // its bundle is "challenge." and this
    public uint m_reward_ref_no;
}

/// <summary>The challenge steps.</summary>
public sealed class cData_REF_CHALLENGE : RefTable<cDataForm_REF_CHALLENGE>
{
    public cDataForm_REF_CHALLENGE? Get(uint ref_no, uint grade, uint sort_no) =>
        First(row => row.m_ref_no == ref_no && row.m_grade == grade && row.m_sort_no == sort_no);

    public uint GetLastSortNo(uint ref_no) => Max(row => row.m_ref_no == ref_no ? row.m_sort_no : 0);

    public uint GetLastGrade(uint ref_no) => Max(row => row.m_ref_no == ref_no ? row.m_grade : 0);

    /// <summary>The grade of a position; past the end of the map, the last grade.</summary>
    public uint GetGrade(uint ref_no, uint sort_no) =>
        First(row => row.m_ref_no == ref_no && row.m_sort_no == sort_no)?.m_grade ?? GetLastGrade(ref_no);

    public uint GetGradeStartSortNo(uint ref_no, uint grade) => GetChallengeList(ref_no, grade).FirstOrDefault()?.m_sort_no ?? 0;

    public List<cDataForm_REF_CHALLENGE> GetChallengeList(uint ref_no, uint grade) =>
        [.. Where(row => row.m_ref_no == ref_no && row.m_grade == grade).OrderBy(row => row.m_sort_no)];

    public string GetAssetName(uint ref_no) => First(row => row.m_ref_no == ref_no)?.m_asset_name ?? "";
}
