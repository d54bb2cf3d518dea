using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Any player, as the server lists them.</summary>
public class cUserInfo
{
    public ulong uidx;
    public int level;
    public string name = "";
    public string sns_id = "";

    /// <summary>The place in the daily gold ranking; 0 or less when unranked.</summary>
    public int rank;
    public int rank_per;

    /// <summary>As the server reports it. The game shows and tests <see cref="GetCalcTier"/>.</summary>
    public int tier;
    public long gold;
    public uint profile_ref_no;

    public int GetCalcTier => Tables.m_ref_tier.GetTier(level, rank, rank_per);

    /// <summary>The profile picture. A user without a valid one is given the table's first.</summary>
    public cDataForm_REF_PROFILE? ProfileForm
    {
        get
        {
            var form = Tables.m_ref_profile.Find(profile_ref_no) ?? (Tables.m_ref_profile.Rows is [var first, ..] ? first : null);
            if (form != null) profile_ref_no = form.m_ref_no;
            return form;
        }
    }

    /// <summary>Takes over everything but the profile picture.</summary>
    protected void CopyUser(cUserInfo from)
    {
        (uidx, level, name, sns_id) = (from.uidx, from.level, from.name, from.sns_id);
        (rank, rank_per, tier, gold) = (from.rank, from.rank_per, from.tier, from.gold);
    }
}
