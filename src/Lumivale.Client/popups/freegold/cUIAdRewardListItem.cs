/*
 * Draws one numbered step of the ad ladder. Build creates the layers for all its states at once,
 * and Init switches them on and off, so a step can be updated again whenever the count changes.
 * ShowEffect adds a short burst on top.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>One step of the ad ladder: taken, next, still to come, or locked until a higher tier.</summary>
public sealed class cUIAdRewardListItem : Component
{
    const float Width = 158, Height = 172;
    /// <summary>
    /// ShowEffect only turns the burst on. HidingAfter takes it away after this time, which leaves
    /// it ready to be shown again.
    /// </summary>
    const float EffectSeconds = 1;

    Label text_rewardCnt = null!, text_OpenLevel = null!;
    Image image_icon = null!;
    Node obj_Lock = null!, obj_Check = null!, obj_Now = null!, obj_GetEffect = null!;

    public static cUIAdRewardListItem Build(int number)
    {
        var step = Node.Make<cUIAdRewardListItem>($"Step{number}").Sized(Width, Height);
        return step.With(
            Kit.Card(Tone.Blue, Width, Height),
            step.obj_Now = Kit.Card(Tone.Gold, Width, Height).With(Kit.Rays(150).At(0, 16), Kit.Highlight().Blinking()).Node,
            step.image_icon = Kit.Icon(98).At(0, 16),
            step.text_rewardCnt = Kit.Amount(24).Wide(132).At(0, -54),
            step.obj_Check = Kit.Group(
                Solid.Of(Palette.Night.WithAlpha(0.6f)).Sized(Width - 16, Height - 16).Set(shade => shade.CornerRadius = 17),
                Kit.Icon("kit/tick", 92).At(0, 10)),
            step.obj_Lock = Kit.Card(Tone.Disabled, Width, Height).With(
                Kit.Icon("icon/lock", 76).At(0, 28),
                step.text_OpenLevel = Kit.Label(size: 19).Sized(130, 56).At(0, -42)).Node,
            Kit.Picture("kit/round_plum").Sized(42, 42).Pin(Anchor.TopLeft, 16, -16).With(Kit.Figure(20, $"{number}")),
            step.obj_GetEffect = Kit.Group(Kit.Glow(260), Kit.StarBurst()).HidingAfter(EffectSeconds).Hidden());
    }

    /// <summary>
    /// The ladder never passes a locked step as taken or next: locks begin at index 6, and while
    /// they are on, the ladder is drawn only for counts below 6.
    /// </summary>
    public void Init(bool isLock, bool isCheck, bool isNow, long rewardCnt, string iconName)
    {
        (obj_Lock.Active, obj_Check.Active, obj_Now.Active) = (isLock, isCheck, isNow);
        text_rewardCnt.Node.Active = !isLock;
        // An empty name or a single dot stands for no picture, so no sprite is looked up for it.
        image_icon.Node.Active = !isLock && iconName is not ("" or ".");
        if (image_icon.Node.Active) image_icon.Sprite = Art.Ui("item/" + iconName);
        text_rewardCnt.Text = rewardCnt.ToString("N0");
        if (!isLock) return;

        // The first lookup finds the tier that opens the ads, and the second turns it into a level
        // the player can aim for.
        uint level = Tables.m_ref_level.GetTierNeedLevel(Tables.m_ref_tier.GetADOpenTier());
        text_OpenLevel.Text = $"{cLanguageManager.Get(UI_STRING.UI_TEXT_OPEN)}\nLv.{level}";
    }

    public void ShowEffect() => obj_GetEffect.Active = true;
}
