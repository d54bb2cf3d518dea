/*
 * Shows three on/off switches whose starting state comes from the saved preferences. Build has to
 * store the switches in the popup's fields before OnEnter can fill them through SetData. A press
 * flips its switch and hands the new state to the sound or push manager, and OnExit calls back
 * whoever passed a callback to Init.
 */
using static Lumivale.Client.PosterDialog;

namespace Lumivale.Client;

/// <summary>The switches for music, effect sounds and notifications.</summary>
[Popup("Popup_Setting")]
public sealed class cPopupGameSetting : cPopupBase
{
    TwoFaced button_bgm = null!, button_sound = null!, button_push = null!;
    Action? onCloseCallback;

    public void Init(Action? on_close) => onCloseCallback = on_close;

    public override void OnEnter(int param) => SetData();

    public void SetData()
    {
        button_bgm.IsOn = IsOn(cCustomPrefsString.SETTING_BGM);
        button_sound.IsOn = IsOn(cCustomPrefsString.SETTING_SOUND);
        button_push.IsOn = IsOn(cCustomPrefsString.SETTING_PUSH);
    }

    public override void OnExit() => onCloseCallback?.Invoke();

    /// <summary>
    /// With 1 as the default, a setting that has no saved value shows as on; a saved value other
    /// than 1 shows as off.
    /// </summary>
    static bool IsOn(string setting) => cCustomPrefs.GetInt(setting, 1) == 1;

    /// <summary>
    /// The inner assignment yields the new state, so the switch and the manager get the same value:
    /// pressed while on, the switch goes off and the manager gets false.
    /// </summary>
    void OnClick_BGM() => cSoundManager.Instance.SetBGM_On_Off(button_bgm.IsOn = !button_bgm.IsOn);

    void OnClick_EffectSound() => cSoundManager.Instance.SetEffectSound_On_Off(button_sound.IsOn = !button_sound.IsOn);

    void OnClick_Push() => cPushMessageManager.Instance.SetActivePush(button_push.IsOn = !button_push.IsOn);

    [Template("ui", "Popup/Popup_Setting")]
    static Node Build() => Kit.Dialog<cPopupGameSetting>("game.settings", Size, popup =>
    [
        Spread(Kit.Picture("poster/settings"), Kit.Down(10,
            Setting("music", Tone.Plum, "settings.music", popup.button_bgm = OnOffButton(popup.OnClick_BGM)),
            Setting("sound", Tone.Blue, "settings.sound", popup.button_sound = OnOffButton(popup.OnClick_EffectSound)),
            Setting("bell", Tone.Gold, "settings.push", popup.button_push = OnOffButton(popup.OnClick_Push)))),
    ]);

    static TwoFaced OnOffButton(Action onClick) =>
        Kit.TwoFaces(Kit.SwitchFace(true), Kit.SwitchFace(false)).Set(faces => Kit.Pressable(faces, onClick));

    static Image Setting(string glyph, Tone tone, Words name, TwoFaced button) => Kit.Row(PageWidth + 6, 104).With(
        Kit.Seal(glyph, tone, 72).At(-214, 1),
        Kit.Label(name, 30).LeftAt(-162, 1, 290),
        button.At(194, 1));
}
