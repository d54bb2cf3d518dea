/*
 * Switches the tool between editing and viewing, shows short messages and writes the table to
 * disk. SetState is the one place that decides which panels are visible, and Init(main) uses it to
 * start in editing mode. Saving turns the table in memory into text and reports success or failure
 * through SetMessage, which other panels call too.
 */
using System.Text;

namespace Lumivale.Client;

/// <summary>The tool's top bar: editing or viewing, the duplicate report, saving, and a line for messages.</summary>
public sealed class cSlotLineToolMenu : Component
{
    public enum MENU_STATE { INPUT = 0, VIEW = 1 }

    const float MessageTime = 3;

    cSlotLineToolMain mainUI = null!;
    TwoFaced toggle_Input = null!, toggle_View = null!;
    Label text_message = null!;
    Button buttonSave = null!;
    IEnumerator<Wait>? clearMessage;

    /// <summary>In a checkout this is the file that the content build reads.</summary>
    public static string SavePath => Path.Combine(
        Game.Settings.TableSourceFolder ?? Path.Combine(Host.Current.Folders.Data, "Resources", "data"),
        cDBReaderWinningLines.FileName + ".txt");

    public void Init(cSlotLineToolMain main)
    {
        // SetState reaches the panels through mainUI, so this comes first.
        mainUI = main;
        SetState(MENU_STATE.INPUT);
    }

    public void SetMessage(string text)
    {
        text_message.Text = text;
        // The earlier timer would otherwise clear the newer text: with messages at 0 and 2
        // seconds, the second would vanish at 3 instead of 5.
        Stop(clearMessage);
        clearMessage = this.After(MessageTime, () => text_message.Text = "");
    }

    internal static cSlotLineToolMenu Build() => Node.Make<cSlotLineToolMenu>().Bar(Anchor.Top, 72).Set(menu => menu.With(
        Kit.Picture("kit/bar").Stretch(),
        menu.toggle_Input = Kit.Tab(Words.Raw("입력"), menu.OnValueChange_Input, 144).Named("InputTab").At(-556, 2),
        menu.toggle_View = Kit.Tab(Words.Raw("보기"), menu.OnValueChange_View, 144).Named("ViewTab").At(-408, 2),
        menu.text_message = Kit.Label(size: 24).Wide(600).At(-20, 2).Tinted(Palette.Gold),
        Kit.Button(Tone.Blue, menu.OnClick_ShowOverlapLine, Words.Raw("중복 검사")).Sized(180, 60).At(384, 2),
        menu.buttonSave = Kit.Button(Tone.Go, menu.OnClick_Save, Words.Raw("저장")).Sized(150, 60).At(554, 2)));

    void SetState(MENU_STATE state)
    {
        bool isInput = state == MENU_STATE.INPUT;
        // The save button goes with the editing panels and is hidden while viewing.
        toggle_Input.IsOn = mainUI.lineList.Node.Active = mainUI.input.Node.Active = buttonSave.Node.Active = isInput;
        toggle_View.IsOn = mainUI.view.Node.Active = !isInput;
    }

    void OnValueChange_Input() => SetState(MENU_STATE.INPUT);

    void OnValueChange_View() => SetState(MENU_STATE.VIEW);

    /// <summary>
    /// Activating the popup is what makes it compute its report.
    /// </summary>
    void OnClick_ShowOverlapLine() => mainUI.overlap.Node.Active = true;

    void OnClick_Save() => Save(SavePath, cSlotLineToolMain.Lines.ToText());

    void Save(string path, string text)
    {
        try
        {
            // GetBytes writes no byte order mark, so the preamble is put in front by hand.
            WholeFile.Write(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);
            SetMessage("저장했습니다");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The winning lines were not saved: {error.Message}");
            SetMessage("저장하지 못했습니다");
        }
    }
}
