/*
 * Runs the whole start-up through Game.Start and one frame, which must reach the ENTRY state.
 * Unreadable settings must not stop it, and the language chosen at the first start must be found
 * again at the next.
 */
namespace Lumivale.Client.Tests;

public sealed class StartUpTests : ClientTest
{
    [Fact]
    public void With_a_damaged_settings_file_the_game_starts_in_the_chosen_language_and_keeps_it()
    {
        File.WriteAllText(cCustomPrefExporter.GetGlobalPath(), "damaged");

        StartWith(Settings with { Language = LANGUAGE.JP });
        Assert.Equal("ゼウス", cExcelData.Instance.m_ref_slots[GAME_MODE.ZEUS].m_slots_name);

        Restart();
        // These settings do not ask for Japanese, so the text below can come only from what the
        // first start saved.
        StartWith(Settings);
        Assert.Equal("キャンセル", cLanguageManager.Get(UI_STRING.POPUP_BASE_CANCEL_BUTTON));
    }

    void StartWith(GameSettings settings)
    {
        Game.Start(Host, settings);
        Host.Step();
        Assert.Equal(STATE_ID.ENTRY, cUIStateManager.Instance.CurrentState?.ID);
        // The window opens on the title, not on the frames that ready it.
        Assert.True(Host.HoldsWindow);
    }
}
