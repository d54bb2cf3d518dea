/*
 * Shows a full-screen ad on a Sheet and counts elapsed time up to five seconds. The close button,
 * the continue button and the back key all dismiss the sheet, so the elapsed time alone decides
 * whether the ad counts as watched. Build fills in the controls that OnUpdate changes.
 */
namespace Lumivale.Client;

/// <summary>The game's ad for itself. It can be closed at any time, and counts as watched once its countdown is over.</summary>
public sealed class HouseAd : Component
{
    public const float Seconds = 5;

    Slider gauge = null!;
    Label status = null!;
    Button goOn = null!;
    bool rewarded;
    float elapsed;
    /// <summary>
    /// No countdown value is negative, so the first update always sets the controls.
    /// </summary>
    int shownSeconds = -1;

    internal static void Show(bool rewarded, Action<bool> closed)
    {
        var ad = new HouseAd { rewarded = rewarded };
        Sheet.Show(ad.Build().Having(ad), () => closed(ad.elapsed >= Seconds));
    }

    protected override void OnUpdate()
    {
        // The cap makes the final value exactly Seconds, which the test for a watched ad and the
        // zero countdown rely on.
        elapsed = Math.Min(elapsed + Time.UnscaledDelta, Seconds);
        gauge.Value = elapsed / Seconds;
        // Rounded up, so 4.2 seconds elapsed still shows 1, and 0 appears only at the full time.
        int left = (int)MathF.Ceiling(Seconds - elapsed);
        // Text and visibility change only when the whole second does; the gauge moves every frame.
        if (left == shownSeconds) return;

        shownSeconds = left;
        if (rewarded) status.Text = left > 0 ? Caption.Get("platform.ad.wait", left) : Caption.Get("platform.ad.earned");
        gauge.Node.Active = left > 0;
        goOn.Node.Active = left == 0;
    }

    Node Build() => Kit.Screen<Sheet>(sheet =>
    [
        Kit.Backdrop(Art.Ui("title/backdrop")).Tinted(Color.Hex(0xa8a4b4)),
        Kit.Rays(900).At(0, 110),
        Kit.CoinRain(8),
        Kit.Icon("public/logo", 620).At(0, 120).Pulsing(0.025f),
        Kit.Ribbon(Kit.Heading("platform.ad.slogan"), 720).At(0, -118).PoppingIn(delay: 0.4f),
        status = Kit.Label(size: 28).Wide(600).Pin(Anchor.Bottom, 0, 146),
        gauge = Kit.Gauge(520, 34, Tone.Gold).Pin(Anchor.Bottom, 0, 90),
        goOn = Kit.Button(Tone.Go, sheet.Dismiss, "platform.ad.continue").Named("Continue").Pin(Anchor.Bottom, 0, 76).Hidden().PoppingIn(),
        Kit.Well(220, 48, Kit.Label("platform.ad.tag", 22)).Pin(Anchor.TopLeft, 134, -48),
        Kit.CloseButton(sheet.Dismiss).At(-56, -52),
    ], dim: 1);
}
