/*
 * Builds the message boxes from one shared frame, Box, to which each type adds its own buttons.
 * The labels are assigned during building, so the Init methods can write to them afterwards.
 */
using static Lumivale.Client.PosterDialog;

namespace Lumivale.Client;

public abstract partial class cPopupMessageBox
{
    internal Image poster = null!;

    /// <summary>
    /// The buttons and the close handler come as functions of the box, because their handlers
    /// belong to an instance that exists only once the dialog is being built. Without a close
    /// handler an empty group takes the button's place.
    /// </summary>
    protected static Node Box<T>(Func<T, IEnumerable<IPart>> buttons, Func<T, Action>? close = null) where T : cPopupMessageBox, new() =>
        Kit.Dialog<T>(Size, box =>
        [
            Spread(box.poster = Kit.Picture("poster/notice"), Notice(box.labelMessage = Message()), Buttons(buttons(box))),
            Kit.Title(box.labelTitle = Kit.Heading()),
            close is null ? Kit.Group() : Kit.CloseButton(close(box)),
        ]);
}

public abstract partial class cPopupChoiceBox
{
    /// <summary>
    /// Also creates labelLeft and labelRight, which Write fills later.
    /// </summary>
    protected IPart[] Choices() =>
    [
        Kit.Button(Tone.Blue, OnClick_LeftButton, labelLeft = Kit.Label(size: 28)).Named("Left"),
        Kit.Button(Tone.Go, OnClick_RightButton, labelRight = Kit.Label(size: 28)).Named("Right"),
    ];
}

public sealed partial class cPopupOneButton
{
    [Template("ui", "Popup/Popup_OneButton")]
    static Node Build() => Box<cPopupOneButton>(box => [Kit.Button(Tone.Go, box.OnClick_Confirm, box.labelConfirm = Kit.Label(size: 28))]);
}

public sealed partial class cPopupTwoButton
{
    [Template("ui", "Popup/Popup_TwoButton")]
    static Node Build() => Box<cPopupTwoButton>(box => box.Choices());
}

public sealed partial class cPopupThreeButton
{
    /// <summary>
    /// Differs from the two-button box in its close button, which reports CLOSE.
    /// </summary>
    [Template("ui", "Popup/Popup_TwoButton_xbutton")]
    static Node Build() => Box<cPopupThreeButton>(box => box.Choices(), close: box => box.OnClick_CloseButton);
}
