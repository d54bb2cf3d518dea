/*
 * Slides a big winner's name and gold into the lobby for a moment. While idle, OnUpdate asks
 * Global.publishInfo for a message; OnMessage receives the answer and starts Show, which fills the
 * ticker, moves it in, hides it and notes the time. The flags isCheckingMessage and isShowing keep
 * requests and showings from overlapping.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The ticker that names, at most once a minute, a player who has won big.</summary>
public sealed class cUILobbyJackpotWinInfo : Component
{
    const int DELAY_TIME = 60;
    const float SlideSeconds = 0.2f;
    const float ShowSeconds = 2.5f;

    Image image_Tier = null!, image_WinType = null!, image_ProfileIcon = null!;
    Label text_Nick = null!, text_Gold = null!;
    Node trAnchor = null!, trTargetPos = null!, trInitPos = null!;
    Action<cPublishMessage?>? onMessage;
    bool isCheckingMessage;
    /// <summary>
    /// Set only when a showing ends, so the 60 seconds run from the closing; a null answer starts
    /// no pause.
    /// </summary>
    int lastCloseTime;

    public bool isShowing { get; private set; }

    protected override void OnUpdate()
    {
        if (isShowing || isCheckingMessage || Now < lastCloseTime + DELAY_TIME) return;
        // Set before the call, because an answer given at once would clear the flag first and
        // leave it stuck at true afterwards.
        isCheckingMessage = true;
        Global.publishInfo.ShowPublishMessage(onMessage ??= OnMessage);
    }

    void OnMessage(cPublishMessage? message)
    {
        isCheckingMessage = false;
        // The answer may arrive when this component no longer runs, and then the message is
        // dropped.
        if (message is not null && IsRunning) Run(Show(message));
    }

    IEnumerator<Wait> Show(cPublishMessage message)
    {
        isShowing = true;
        UpdateUI(message);
        trAnchor.Active = true;
        // The last showing left the ticker at its target, so it has to go back to the start before
        // each slide.
        trAnchor.WorldPosition = trInitPos.WorldPosition;
        Tween.MoveWorld(trAnchor, trTargetPos.WorldPosition, SlideSeconds);
        Sfx.Play("general_UI_win_notice");

        // The wait begins together with the slide, so the ticker stands still for about 2.3 of the
        // 2.5 seconds.
        yield return Wait.Seconds(ShowSeconds);
        isShowing = false;
        trAnchor.Active = false;
        lastCloseTime = Now;
    }

    void UpdateUI(cPublishMessage message)
    {
        text_Nick.Text = message.name;
        text_Gold.Text = GlobalUtil.getValueWithCommaToString(message.gold);
        image_Tier.Sprite = Art.Ui($"public/public_tier_{message.GetCalcTier}_b");

        // The kind comes from the server, which may know some that have no picture here.
        image_WinType.Sprite = KilnAssetBundle.Instance.Load<Sprite>(
            RESOURCE_TYPE.UI, $"sprite/public/public_jackpot_win_tier{(int)message.type}", "png");
        if (Tables.m_ref_profile.Find(message.profile_ref_no) is { } profile) image_ProfileIcon.Sprite = Art.Ui($"item/{profile.m_icon}");
    }

    /// <summary>
    /// The start and the target are empty nodes inside the ticker; Show reads their world positions
    /// each time, so the slide follows the ticker's pin and scale.
    /// </summary>
    internal static cUILobbyJackpotWinInfo Build() => Node.Make<cUILobbyJackpotWinInfo>("Ticker").Set(ticker => ticker
        .Pin(Anchor.BottomLeft, 0, 166)
        .Scaled(0.85f)
        .With(
            ticker.trInitPos = new Node("Hidden").At(-290, 0),
            ticker.trTargetPos = new Node("Shown").At(284, 0),
            ticker.trAnchor = Kit.Picture("lobby/ticker").Hidden().With(
                Kit.Portrait(ticker.image_ProfileIcon = Kit.Picture("public/default_friend"), 76).At(-220, 0),
                ticker.image_Tier = Kit.Icon(56).At(-186, -22),
                ticker.text_Nick = Kit.Label(size: 22).LeftAt(-150, 20, 230),
                ticker.text_Gold = Kit.Amount(32).LeftAt(-150, -16, 230),
                ticker.image_WinType = Kit.Icon(170).At(174, 0).Pulsing(),
                Kit.Sparkles(520, 6).At(0, 48)).Node));
}
