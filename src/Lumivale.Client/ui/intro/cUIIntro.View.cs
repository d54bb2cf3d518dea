/*
 * Builds the node tree of the intro and stores the parts that the other code shows, hides or fills
 * in the component's fields. Build has to finish before Init, which switches those nodes on and
 * off. The buttons, links and tap area are wired here to the OnClick handlers.
 */
namespace Lumivale.Client;

public sealed partial class cUIIntro
{
    /// <summary>
    /// The fields are assigned inside the arguments, while the tree is being made. slider_Download
    /// holds the fill image inside the gauge, so SetGauge writes its Fill directly, whereas
    /// anchor_Slider is the group with the caption. The gauge and obj_Press share one position and
    /// are meant to be shown in turn.
    /// </summary>
    [Template("ui", "Intro")]
    static cUIIntro Build() => Node.Make<cUIIntro>().Set(intro => intro.With(
        Kit.Backdrop(Art.Ui("title/backdrop")),
        Kit.Rays(900).At(0, 180),
        Kit.Picture("public/logo").At(0, 180).Scaled(0.88f).PoppingIn(0.7f).Bobbing(),
        Kit.Sparkles(1100, 360, perSecond: 9).At(0, 180),
        Kit.Note(Words.Raw(cDefine.version), 18).RightAt(0, 0, 120).Pin(Anchor.TopRight, -18, -24),

        intro.obj_login_btn_parent = Kit.Across(
            36,
            intro.obj_google_btn = SignInButton(Tone.Blue, intro.OnClick_Google, "intro.account").Named("Account"),
            intro.obj_gamecenter_btn = SignInButton(Tone.Blue, intro.OnClick_GameCenter, "intro.account"),
            SignInButton(Tone.Go, intro.OnClick_Guest, "intro.guest")).Pin(Anchor.Bottom, 0, 160).FadingIn(),

        intro.anchor_Agree = Kit.Group(
            Solid.Of(Palette.Night.WithAlpha(0.72f)).Sized(716, 80).Set(plate => plate.CornerRadius = 20),
            Kit.Label("intro.agree", 19).Wide(680).At(0, 18),
            Kit.Across(
                40,
                Link("intro.terms", intro.OnClick_TermsOfService),
                Link("intro.privacy", intro.OnClick_PrivacyPolicy)).At(0, -16))
            .Pin(Anchor.Bottom, 0, 58).FadingIn(),

        intro.anchor_Slider = Kit.Group(
            Kit.Label("intro.updating", 24).Wide(700).At(0, 46),
            Kit.Gauge(720, 36, intro.slider_Download = Kit.GaugeFill(Tone.Gold))).Pin(Anchor.Bottom, 0, 110),

        intro.obj_Press = Kit.TapArea(intro.OnClick_Lobby).With(
            Kit.Well(480, 72, Kit.Heading("intro.start", 36).Blinking(0.6f)).Pin(Anchor.Bottom, 0, 110)).Node));

    /// <summary>
    /// Replaces the kit's default button size of 240 by 72.
    /// </summary>
    static Node SignInButton(Tone tone, Action onClick, string caption) => Kit.Button(tone, onClick, caption).Sized(340, 84).Node;

    /// <summary>
    /// The box starts with width 0 and Snug lets it follow the text, so that Across can place links
    /// of differing length side by side.
    /// </summary>
    static Button Link(string caption, Action onClick) => Kit.Pressable(
        new Node().Sized(0, 36).Add(new ExtendedText
        {
            Text = Caption.Get(caption),
            Size = 21,
            Bold = true,
            Color = Palette.Sky,
            Outline = 1.5f,
            OutlineColor = Palette.Ink,
            Underline = true,
        }).Snug(),
        onClick);
}
