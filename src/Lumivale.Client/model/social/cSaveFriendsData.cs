using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A saved list of friends that holds for one day.</summary>
public abstract class cSaveFriendsData(string customPrefsString)
{
    protected sealed class CheckedForm
    {
        public List<string> snsIdList = [];
        public int lastCheckedTime;
    }

    protected CheckedForm form = new();

    public int CheckedCount => form.snsIdList.Count;

    public void Init() => LoadData();

    public void LoadData()
    {
        form = cCustomPrefs.GetObject<CheckedForm>(customPrefsString) ?? new();
        CheckLastSendTime();
    }

    public void SaveData() => cCustomPrefs.SetObject(customPrefsString, form);

    /// <summary>Empties a list of an earlier day.</summary>
    public void CheckLastSendTime()
    {
        if (CheckedCount > 0 && cTime.ToDateTimeMidNight(form.lastCheckedTime).AddDays(1) < cTime.Now_DT) CallAfterMidnight();
    }

    public void CheckedFriendId(string snsId) => Mark([snsId]);

    /// <summary>Adds those of the ids that are not listed yet.</summary>
    public void CheckedFriendId(IEnumerable<string> snsIdList) => Mark([.. snsIdList.Distinct().Where(id => !IsCheckedFriend(id))]);

    public bool IsCheckedFriend(string snsId)
    {
        CheckLastSendTime();
        return form.snsIdList.Contains(snsId);
    }

    public void CallAfterMidnight()
    {
        form = new CheckedForm();
        SaveData();
    }

    void Mark(string[] snsIds)
    {
        CheckLastSendTime();
        form.snsIdList.AddRange(snsIds);
        form.lastCheckedTime = Now;
        SaveData();
    }
}

/// <summary>The friends who were sent a social point today.</summary>
public sealed class cFriendPointSendChecker() : cSaveFriendsData(cCustomPrefsString.SEND_FRIEND_POINT_LIST);

/// <summary>The friends who were invited today.</summary>
public sealed class cFriendInviteChecker() : cSaveFriendsData(cCustomPrefsString.FRIENDS_INVITE_LIST)
{
    public List<string> GetInvitedList() => [.. form.snsIdList];
}
