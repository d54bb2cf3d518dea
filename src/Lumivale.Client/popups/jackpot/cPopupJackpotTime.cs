/*
 * Shows a decorated banner and closes it when a countdown runs out. OnEnter starts the countdown,
 * OnUpdate takes each frame's time off it and calls Close, and OnExit runs the callback that Init
 * stored.
 */
namespace Lumivale.Client;

/// <summary>Announces that the royal time has begun, and closes by itself.</summary>
[Popup("Popup_JackpotTime")]
public sealed class cPopupJackpotTime : cPopupBase
{
    const float NotCounting = -1;

    public float hideTime = 4.2f;

    float currentHideTime = NotCounting;
    Action? closeCallback;

    public void Init(Action? closeCallback) => this.closeCallback = closeCallback;

    /// <summary>
    /// The clamp keeps a negative hideTime from being taken for the NotCounting marker; at 0 the
    /// popup closes on its first update.
    /// </summary>
    public override void OnEnter(int param) => currentHideTime = Math.Max(hideTime, 0);

    public override void OnExit() => closeCallback?.Invoke();

    protected override void OnUpdate()
    {
        // The marker is tested before the subtraction, so an idle popup does not count.
        if (currentHideTime == NotCounting || (currentHideTime -= Time.Delta) > 0) return;
        // Reset before Close, so that further updates do not close it again.
        currentHideTime = NotCounting;
        Close();
    }

    [Template("ui", "Popup/Popup_JackpotTime")]
    static Node Build() => Kit.Screen<cPopupJackpotTime>(_ =>
    [
        Fanfare.Sunburst(1500, Color.Hex(0xc653ff)).At(0, 40),
        Fanfare.Fireworks(Palette.Gold, Palette.Sky, Palette.Bad, Palette.Gold),
        Kit.Confetti(),
        Fanfare.Wings("win/wing_gold", 230, 0.9f).At(0, 20),
        Fanfare.Lettering("win/royal_time").At(0, 50),
        Fanfare.Crest("win/crest_royal").At(0, 256),
        Kit.Ribbon(Kit.Heading("royal.all_wins", 36), 760).At(0, -190).PoppingIn(0.4f, 0.4f),
        Kit.Sparkles(900, 360, 12),
        Kit.StarBurst(40),
    ], dim: 0.8f);
}
