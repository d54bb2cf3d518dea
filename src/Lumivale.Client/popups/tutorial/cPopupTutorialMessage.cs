using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Draws one step of a tutorial over the screen, and decides how a tap moves it on.</summary>
[Popup("Popup_Tutorial")]
public sealed partial class cPopupTutorialMessage : cPopupBase
{
    const float CHAR_ANIM_DELAY = 0.5f;
    const float FrameMargin = 10;

    // Below this height a hand that came from beneath would be off the screen.
    const float LowestUpwardHand = -200;

    public Node rectMaskFocus = null!;
    public Node rectFocus = null!;
    public Node rectHandRight = null!;
    public Node rectHandLeft = null!;
    Node anchorLeftBottom = null!;
    Node anchorRightTop = null!;
    Node rectLeftBottomTextBox = null!;
    Node rectRightTopTextBox = null!;
    Label text_leftBottomMessage = null!;
    Label text_rightTopMessage = null!;
    public float typeEffectSpeed = 0.01f;

    string message = "";
    IEnumerator<Wait>? playing;
    IEnumerator<Wait>? typing;

    public bool isTyping { get; private set; }
    public bool inputBlock { get; private set; }
    public cDataForm_REF_TUTORIAL_CONTENTS? contentsData { get; private set; }

    TUTO_CONTENTS_TYPE? StepType => (TUTO_CONTENTS_TYPE?)contentsData?.m_type;
    TUTO_LOCATION_TYPE? Location => (TUTO_LOCATION_TYPE?)contentsData?.m_location_type;
    int FocusIdx => contentsData?.m_focus_object_idx ?? 0;

    // A step that waits for a press on a control that is not there could otherwise never end.
    bool CanSkip => contentsData?.m_skip_available == 1 || HasLostItsControl;
    bool HasLostItsControl => StepType == TUTO_CONTENTS_TYPE.FOCUS && Global.tutorialInfo.GetTutorialObject(FocusIdx) is null;

    bool IsMessageOverPressable(int focus) => StepType == TUTO_CONTENTS_TYPE.DESC_AND_FOCUS && Global.tutorialInfo.IsEvent(focus);

    // The last step's press closes the overlay, which lingers to the end of the frame. A second tap of a double-click
    // would press the control again and open what it opens twice.
    bool IsDeaf => inputBlock || IsClosed;

    public void Init(cDataForm_REF_TUTORIAL_CONTENTS contents)
    {
        Stop(playing);
        Stop(typing);
        isTyping = false;
        contentsData = contents;
        message = contents.m_message.Replace("\\n", "\n");
        SetTexts("");
        HideFocus();
        rectLeftBottomTextBox.Active = rectRightTopTextBox.Active = false;
        Run(playing = Play());
    }

    public void Hide()
    {
        HideFocus();
        HidePlacements();
    }

    public void OnClick_Focus()
    {
        // The next step replaces this one before its control is pressed.
        int focus = FocusIdx;
        if (IsDeaf || focus <= 0) return;
        if (IsMessageOverPressable(focus) && !isTyping && CanSkip)
        {
            // The control is lit to be pressed, so the tap that takes the message away presses it as well.
            Global.tutorialInfo.TryTutorialNext();
            Global.tutorialInfo.Excute(focus);
        }
        else if (StepType != TUTO_CONTENTS_TYPE.FOCUS || HasLostItsControl)
        {
            OnClick_BG();
        }
        else if (Global.tutorialInfo.IsEvent(focus))
        {
            Global.tutorialInfo.TryTutorialNext();
            Global.tutorialInfo.Excute(focus);
        }
    }

    public void OnClick_BG()
    {
        if (IsDeaf) return;
        if (isTyping) StopTyping();
        else if (CanSkip) Global.tutorialInfo.TryTutorialNext();
    }

    protected override void OnCreated() => Hide();

    // The control may appear late or move with the window, and a cut-out that missed it would leave no way on.
    protected override void OnLateUpdate()
    {
        if (rectMaskFocus.Active) InitFocus();
    }

    IEnumerator<Wait> Play()
    {
        inputBlock = true;
        yield return Wait.Seconds(GlobalUtil.GetRate(contentsData!.m_delay_time));
        inputBlock = false;

        if (StepType is TUTO_CONTENTS_TYPE.FOCUS) HidePlacements();
        if (StepType is TUTO_CONTENTS_TYPE.FOCUS or TUTO_CONTENTS_TYPE.DESC_AND_FOCUS) InitFocus();
        if (StepType is TUTO_CONTENTS_TYPE.DESC or TUTO_CONTENTS_TYPE.DESC_AND_FOCUS) PlayMessage();
    }

    void InitFocus()
    {
        if (FocusIdx <= 0) return;
        rectMaskFocus.Active = rectFocus.Active = true;
        if (Global.tutorialInfo.GetTutorialObject(FocusIdx) is not { } marker) return;

        var position = marker.Node.WorldPosition + marker.focusPosition;
        rectMaskFocus.WorldPosition = rectFocus.WorldPosition = position;
        rectMaskFocus.Size = marker.focusSize;
        rectFocus.Size = marker.focusSize + new Vector2(FrameMargin);
        if (StepType != TUTO_CONTENTS_TYPE.FOCUS || !marker.IsEvent()) return;

        var hand = marker.isRightHand ? rectHandRight : rectHandLeft;
        hand.WorldPosition = position + marker.handPosition;
        hand.Scale = hand.Scale with { Y = hand.WorldPosition.Y < LowestUpwardHand ? -1 : 1 };
        hand.Active = true;
    }

    void PlayMessage()
    {
        if (Location is TUTO_LOCATION_TYPE.RIGHT_TOP or TUTO_LOCATION_TYPE.LEFT_BOTTOM)
        {
            anchorRightTop.Active = rectRightTopTextBox.Active = Location == TUTO_LOCATION_TYPE.RIGHT_TOP;
            anchorLeftBottom.Active = rectLeftBottomTextBox.Active = Location == TUTO_LOCATION_TYPE.LEFT_BOTTOM;
        }
        SetTexts("");
        isTyping = true;
        Run(typing = PlayTyping());
    }

    IEnumerator<Wait> PlayTyping()
    {
        yield return Wait.Seconds(CHAR_ANIM_DELAY);
        SetBoxWidth();

        // Characters come faster than frames, so each frame shows as many as are due.
        var text = Location == TUTO_LOCATION_TYPE.RIGHT_TOP ? text_rightTopMessage : text_leftBottomMessage;
        for (float due = 0; due < message.Length; due += Time.Delta / typeEffectSpeed)
        {
            text.Text = message[..((int)due + 1)];
            yield return Wait.Frame;
        }
        text.Text = message;
        isTyping = false;
    }

    void StopTyping()
    {
        Stop(typing);
        SetBoxWidth();
        SetTexts(message);
        isTyping = false;
    }

    void SetBoxWidth()
    {
        if (Location == TUTO_LOCATION_TYPE.RIGHT_TOP) rectRightTopTextBox.Width = contentsData!.m_message_box_width;
        if (Location == TUTO_LOCATION_TYPE.LEFT_BOTTOM) rectLeftBottomTextBox.Width = contentsData!.m_message_box_width;
    }

    void SetTexts(string text) => text_leftBottomMessage.Text = text_rightTopMessage.Text = text;

    void HideFocus() => rectMaskFocus.Active = rectFocus.Active = rectHandRight.Active = rectHandLeft.Active = false;

    void HidePlacements() => anchorLeftBottom.Active = anchorRightTop.Active = false;
}
