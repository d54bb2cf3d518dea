namespace Lumivale.Client;

/// <summary>Another player's big win. <see cref="cUserInfo.gold"/> is the amount won.</summary>
public sealed class cPublishMessage : cUserInfo
{
    public PUBLISH_TYPE type;

    public bool IsEquals(cPublishMessage msg) =>
        (uidx, name, level, rank, rank_per, gold) == (msg.uidx, msg.name, msg.level, msg.rank, msg.rank_per, msg.gold);
}
