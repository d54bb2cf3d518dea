namespace Lumivale.Client;

public abstract partial class cPopupMessageBox
{
    protected const float ButtonRow = -132;

    protected static Node Box<T>(Func<T, IEnumerable<IPart>> buttons) where T : cPopupMessageBox, new() =>
        Kit.Dialog<T>((720, 390), box =>
        [
            Kit.Title(box.labelTitle = Kit.Heading()),
            Kit.Panel(650, 204).At(0, 26).With(box.labelMessage = Kit.Body(610, 184, 27)),
            .. buttons(box),
        ]);
}

public abstract partial class cPopupChoiceBox
{
    protected IPart[] Choices() =>
    [
        Kit.Button(Tone.Blue, OnClick_LeftButton, labelLeft = Kit.Label(size: 28)).Named("Left").At(-140, ButtonRow),
        Kit.Button(Tone.Go, OnClick_RightButton, labelRight = Kit.Label(size: 28)).Named("Right").At(140, ButtonRow),
    ];
}

public sealed partial class cPopupOneButton
{
    [Template("ui", "Popup/Popup_OneButton")]
    static Node Build() => Box<cPopupOneButton>(box =>
        [Kit.Button(Tone.Go, box.OnClick_Confirm, box.labelConfirm = Kit.Label(size: 28)).At(0, ButtonRow)]);
}

public sealed partial class cPopupTwoButton
{
    [Template("ui", "Popup/Popup_TwoButton")]
    static Node Build() => Box<cPopupTwoButton>(box => box.Choices());
}

public sealed partial class cPopupThreeButton
{
    [Template("ui", "Popup/Popup_TwoButton_xbutton")]
    static Node Build() => Box<cPopupThreeButton>(box => [.. box.Choices(), Kit.CloseButton(box.OnClick_CloseButton)]);
}
