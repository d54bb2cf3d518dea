/*
 * Remembers which booster runs, its full duration and its end, and saves them so that a restart
 * does not lose the full length. cBoosterInfo calls Init to load the record, then SetData or
 * ClearData, which both save at once.
 */
using System.Text.Json.Serialization;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A booster's full duration. The server tells only what is left, and the time bars need both.</summary>
public sealed class cSaveBoosterData
{
    public sealed class BoosterData
    {
        public BOOSTER_TYPE type;
        public int endTime;

        /// <summary>Reading it after <see cref="endTime"/> empties the record.</summary>
        [JsonInclude]
        public int baseTime
        {
            get
            {
                // The emptying stays in memory until the next save. It lets
                // cBoosterInfo.SetBaseTime accept a shorter run of the same type: once a saved
                // 3600 is over, this returns 0, which is below a new 1800.
                if (endTime < Now) (type, field, endTime) = (BOOSTER_TYPE.NONE, 0, 0);
                return field;
            }
            set;
        }
    }

    BoosterData data = new();

    public BOOSTER_TYPE type => data.type;
    public int baseTime => data.baseTime;
    public int endTime => data.endTime;

    public void Init() => LoadData();

    public void LoadData() => data = cCustomPrefs.GetObject<BoosterData>(cCustomPrefsString.BOOSTER_BASE_TIME) ?? new();

    public void SaveData() => cCustomPrefs.SetObject(cCustomPrefsString.BOOSTER_BASE_TIME, data);

    public void SetData(BOOSTER_TYPE type, int baseTime)
    {
        data = new BoosterData { type = type, endTime = Now + baseTime, baseTime = baseTime };
        SaveData();
    }

    public void ClearData()
    {
        data = new BoosterData();
        SaveData();
    }
}
