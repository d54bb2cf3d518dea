/*
 * Ties the GAME_MODE values to the two theme lists, which must hold one theme per mode in enum
 * order. Each theme's slot number must lead back to its mode, and an unknown number must give the
 * fallback and one warning.
 */
namespace Lumivale.Client.Tests;

public sealed class ThemeTests : ClientTest
{
    [Fact]
    public void Every_mode_is_described_once_and_played_from_its_slot_number()
    {
        var modes = Enum.GetValues<GAME_MODE>();
        Assert.Equal(modes, ThemeBook.All.Select(theme => theme.Mode));
        Assert.Equal(modes, SlotTheme.All.Select(theme => theme.Mode));
        Assert.Equal(modes, modes.Select(mode => GlobalUtil.GetGameMode(ThemeBook.Of(mode).SlotRefNo)));
    }

    [Fact]
    public void A_slot_number_that_names_no_theme_is_played_as_the_fallback_and_said_so()
    {
        List<string> warnings = [];
        // Messages of other levels go to a throwaway list.
        Host.Logged += (level, message) => (level == LogLevel.Warning ? warnings : []).Add(message);

        Assert.Equal(ThemeBook.Fallback, GlobalUtil.GetGameMode(ThemeBook.All[^1].SlotRefNo + 1));
        Assert.Single(warnings);
    }
}
