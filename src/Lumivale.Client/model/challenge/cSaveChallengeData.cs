using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Client;

/// <summary>The saved progress of a challenge, so that counts which the server has not heard of survive a restart.</summary>
public sealed class cSaveChallengeData
{
    public sealed class DataForm
    {
        public ChallengeSchedule schedule = new();
        public ChallengeData data = new();

        /// <summary>The player has pressed Play on the step.</summary>
        public bool isStartedQuest;
    }

    public DataForm form { get; private set; } = new();

    public void Init() => LoadData();

    /// <summary>Reads the record, and drops that of an event that is over.</summary>
    public void LoadData()
    {
        var saved = cCustomPrefs.GetObject<DataForm>(cCustomPrefsString.CHALLENGE_DATA);
        form = saved is { schedule.IsLive: true } ? saved : new DataForm();
        if (saved != null && saved != form) SaveData();
    }

    public void SetData(ChallengeSchedule? schedule, ChallengeData data)
    {
        if (schedule is not { IsLive: true }) return;
        (form.schedule, form.data) = (schedule, data);
        SaveData();
    }

    public void SetStarted(bool isStarted)
    {
        form.isStartedQuest = isStarted;
        SaveData();
    }

    void SaveData() => cCustomPrefs.SetObject(cCustomPrefsString.CHALLENGE_DATA, form);
}
