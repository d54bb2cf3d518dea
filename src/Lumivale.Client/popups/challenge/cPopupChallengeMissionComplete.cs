/*
 * Congratulates the player with the art of a slot and then passes control on by one of two ways.
 * Init stores the callback and fetches the challenge's assets, and the art is attached once they
 * are there. Continuing hands the callback to the map, while closing leaves it to OnExit, so
 * isContinue decides which of the two runs it.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Congratulates on a step's missions in the middle of play, and offers the way to the map.</summary>
[Popup("Popup_Challenge_Mission_Complete")]
public sealed class cPopupChallengeMissionComplete : cPopupBase
{
    public const string ArtPrefix = "ui/mission_complete_";

    Node anchorSlotItem = null!;
    Action? onFinish;
    bool isContinue;

    public void Init(cDataForm_REF_SLOTS? slotForm, Action? onFinish)
    {
        this.onFinish = onFinish;
        CheckAssetBundle(slotForm);
    }

    public void OnClick_Continue()
    {
        // This has to be set before Close, because OnExit reads it. The map now holds onFinish,
        // and running it on exit as well would call it twice.
        isContinue = true;
        Popups.Show<cPopupChallengeMap>().SetCloseCallback(onFinish);
        Close();
    }

    public void OnClick_Close()
    {
        isContinue = false;
        Close();
    }

    public override void OnExit()
    {
        if (!isContinue) onFinish?.Invoke();
    }

    void CheckAssetBundle(cDataForm_REF_SLOTS? slotForm)
    {
        // Read once, before the fetch: by the time the callback runs the answer may have changed,
        // and the loading screen shown here would then stay up.
        bool mustDownload = !ChallengeAssets.IsDownloaded;
        if (mustDownload) Popups.ShowLoading(ChallengeAssets.LoadingSeconds);
        ChallengeAssets.Fetch(this, () =>
        {
            if (mustDownload) Popups.HideLoading();
            SetSlotItem(slotForm);
        });
    }

    void SetSlotItem(cDataForm_REF_SLOTS? slotForm) => ChallengeAssets.AttachSlotArt(ArtPrefix, slotForm, anchorSlotItem);

    [Template("ui", "Popup/Popup_Challenge_Mission_Complete")]
    static Node Build() => Kit.Screen<cPopupChallengeMissionComplete>(popup =>
    [
        Kit.Rays(900).At(0, 60),
        Kit.Confetti(),
        popup.anchorSlotItem = new Node("anchorSlotItem").At(0, 60),
        Star(-1), Star(0), Star(1),
        Kit.Ribbon(Kit.Heading(UI_STRING.UI_TEXT_CHALLENGE_QUEST_18, 40), 660).At(0, -130).PoppingIn(0.4f),
        Kit.Label("challenge.sail_on").Wide(900).At(0, -202),
        Kit.Button(Tone.Go, popup.OnClick_Continue, "challenge.continue", "glyph/map").Sized(300, 78).At(0, -278),
        Kit.CloseButton(popup.OnClick_Close).Pin(Anchor.TopRight, -48, -50),
    ], dim: 0.84f);

    // One for each mission.
    static Image Star(int side) => Kit.Icon("kit/star", side == 0 ? 116 : 92)
        .At(side * 112, side == 0 ? 296 : 274).Rotated(side * -16).PoppingIn(2.5f, 0.5f + side * 0.2f);
}
