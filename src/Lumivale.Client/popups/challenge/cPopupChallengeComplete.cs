/*
 * Shows the trophy of one grade out of three, then hands control back when it closes. Build makes
 * all three trophies hidden, so Init has to follow to reveal one and to store the callback that
 * OnExit runs.
 */
namespace Lumivale.Client;

/// <summary>The trophy for a finished grade of the challenge.</summary>
[Popup("Popup_Challenge_Complete")]
public sealed class cPopupChallengeComplete : cPopupBase
{
    public Node objTrophy1 = null!;
    public Node objTrophy2 = null!;
    public Node objTrophy3 = null!;
    Action? onCloseCallback;

    public void Init(int grade, Action? on_close)
    {
        onCloseCallback = on_close;
        // Grade 2 turns on objTrophy2 alone, and a grade outside 1 to 3 leaves no trophy showing.
        objTrophy1.Active = grade == 1;
        objTrophy2.Active = grade == 2;
        objTrophy3.Active = grade == 3;
    }

    public void OnClick_Close() => Close();

    public override void OnExit() => onCloseCallback?.Invoke();

    [Template("ui", "Popup/Popup_Challenge_Complete")]
    static Node Build() => Kit.Screen<cPopupChallengeComplete>(popup =>
    [
        Kit.Rays(1000).At(0, 100),
        Kit.Confetti(),
        popup.objTrophy1 = Trophy(1),
        popup.objTrophy2 = Trophy(2),
        popup.objTrophy3 = Trophy(3),
        Kit.Sparkles(520, 380, 12).At(0, 110),
        Kit.Ribbon(Kit.Heading(UI_STRING.UI_TEXT_CHALLENGE_QUEST_19, 40), 660).At(0, -130).PoppingIn(0.4f),
        Kit.Button(Tone.Go, popup.OnClick_Close, "challenge.continue").Sized(300, 78).At(0, -278),
    ], dim: 0.84f);

    /// <summary>
    /// The grade picks both picture and text: 2 gives challenge/trophy_2 and the key
    /// challenge.grade_2.done.
    /// </summary>
    static Node Trophy(int grade) => Kit.Group(
        Kit.Picture($"challenge/trophy_{grade}").At(0, 120).PoppingIn(0.2f),
        Kit.Label($"challenge.grade_{grade}.done").Wide(1000).At(0, -202)).Hidden();
}
