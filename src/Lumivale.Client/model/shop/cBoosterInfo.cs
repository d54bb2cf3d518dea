using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The one booster that can run at a time.</summary>
public sealed class cBoosterInfo
{
    readonly cSaveBoosterData boosterData = new();
    int booster_ttl;
    int ttl_check_time;

    /// <summary>It stays set after the booster has run out: test <see cref="IsActive"/>.</summary>
    public BOOSTER_TYPE ActiveBoosterType { get; private set; }

    public int RemainTime => booster_ttl - (Now - ttl_check_time);
    public bool IsActive => ActiveBoosterType != BOOSTER_TYPE.NONE && RemainTime > 0;

    /// <summary>The running booster's full duration; 0 once it is over.</summary>
    public int BaseTime => boosterData.baseTime;

    public void Init()
    {
        SetBoosterData(BOOSTER_TYPE.NONE, 0);
        boosterData.Init();
    }

    public void SetBoosterData(BOOSTER_TYPE type, int ttl) => (ActiveBoosterType, booster_ttl, ttl_check_time) = (type, ttl, Now);

    /// <summary>Takes the time left as the full duration, unless it is that of the saved booster running down.</summary>
    public void SetBaseTime(BOOSTER_TYPE type, int ttl)
    {
        if (ttl > 0 && (type != boosterData.type || boosterData.baseTime < ttl)) boosterData.SetData(type, ttl);
        else if (ttl <= 0 && type != BOOSTER_TYPE.NONE) boosterData.ClearData();
    }

    public void ReqGetBooster(Action? onFinish) => Protocol.Get_Booster(reply =>
    {
        if (reply.IsSuccess()) Take(reply.data);
        else SetBoosterData(BOOSTER_TYPE.NONE, 0);
        onFinish?.Invoke();
    });

    public void ReqUseBoosterItme(uint item_ref_no, Action<bool>? activatedCallback)
    {
        if (!Popups.ShowNetworkLoading()) return;
        Protocol.Use_Booster_Item(item_ref_no, reply =>
        {
            Popups.HideNetworkLoading();
            if (reply.IsSuccess()) Take(reply.data);
            activatedCallback?.Invoke(reply.IsSuccess());
        });
    }

    void Take(BoosterAns booster)
    {
        SetBaseTime(booster.booster_type, booster.booster_ttl);
        SetBoosterData(booster.booster_type, booster.booster_ttl);
    }
}
