/*
 * Shows the game's logo, its disclaimers and version, and three buttons that open web pages. The
 * content is put together once in Build; Init only keeps the callback that OnExit runs.
 */
namespace Lumivale.Client;

/// <summary>What the game is, and the links to support, terms and privacy policy.</summary>
[Popup("Popup_About")]
public sealed class cPopupAbout : cPopupBase
{
    /// <summary>
    /// Build joins these texts in this order, one under the other, so the order here is the order
    /// on screen.
    /// </summary>
    static readonly UI_STRING[] Disclaimers = [UI_STRING.UI_TEXT_ABOUT_02, UI_STRING.UI_TEXT_ABOUT_03, UI_STRING.UI_TEXT_ABOUT_04];

    Action? onCloseCallback;

    public void Init(Action? on_close) => onCloseCallback = on_close;

    public override void OnExit() => onCloseCallback?.Invoke();

    /// <summary>
    /// The three handlers pass a text key and not an address, so a changed page is a matter of the
    /// texts and not of this code.
    /// </summary>
    static void OnClick_CostomerSupport() => WebLinks.Open(UI_STRING.CUSTOMER_SUPPORT_URL);

    static void OnClick_TermsOfService() => WebLinks.Open(UI_STRING.TERMS_OF_SERVICE_URL);

    static void OnClick_PrivacyPolicy() => WebLinks.Open(UI_STRING.PRIVACY_POLICY_URL);

    /// <summary>
    /// The popup argument is ignored, because the link handlers are static and no node is needed
    /// after the build.
    /// </summary>
    [Template("ui", "Popup/Popup_About")]
    static Node Build() => Kit.Dialog<cPopupAbout>("game.about", (940, 540), _ =>
    [
        Kit.Picture("poster/valley").At(0, 114).With(
            Kit.Picture("public/logo").Scaled(0.52f).At(0, 4),
            Kit.Sparkles(420, 150, 3)),
        Kit.Panel(856, 156).At(0, -76).With(
            Kit.Body(Words.Raw(string.Join('\n', Disclaimers.Select(cLanguageManager.Get))), 816, 100, 21).At(0, 16),
            Kit.Note(Words.Raw(Caption.Get("about.version", cDefine.version)), 18).At(0, -52)),
        Kit.Across(12,
            Link(OnClick_CostomerSupport, "about.support"),
            Link(OnClick_TermsOfService, UI_STRING.UI_TEXT_TERM_EULA),
            Link(OnClick_PrivacyPolicy, UI_STRING.UI_TEXT_TERM_PP)).At(0, -204),
    ]);

    /// <summary>
    /// Three links of 274 take 822 of the dialog's 940, so a fourth would not fit at this width.
    /// </summary>
    static Button Link(Action onClick, Words name) => Kit.Button(Tone.Blue, onClick, Kit.Label(name, 24)).Sized(274, 70);
}
