using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The "new" badges of one of the lobby's screens.</summary>
sealed class NewIconGroup
{
    readonly List<(NEW_ICON_TYPE Type, Node Badge)> badges = [];

    /// <summary>Makes a badge for the upper right corner of a button.</summary>
    public Image Badge(NEW_ICON_TYPE type)
    {
        var badge = Kit.Badge().Pin(Anchor.TopRight, -22, -14).Scaled(0.85f).Pulsing(0.08f).Hidden();
        badges.Add((type, badge.Node));
        return badge;
    }

    public void UpdateIcon()
    {
        foreach (var (type, badge) in badges) badge.Active = Global.newIconInfo.IsNew(type);
    }
}
