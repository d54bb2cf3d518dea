/*
 * Loads the paid and the free-spin backdrop as a pair and shows the one that fits the current game
 * type. Init replaces an earlier pair, and RefreshType has to be called again whenever the game
 * type changes.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The theme's two backdrops, for paid and for free spins.</summary>
public sealed class cUIGameBG : Component
{
    Node? bg;
    Node? freeSpinBg;

    public void Init()
    {
        Hide();
        bg = GlobalUtil.AddChildUI(SlotEffects.LoadView("ui/Game_BG"), Node);
        freeSpinBg = GlobalUtil.AddChildUI(SlotEffects.LoadView("ui/Game_FreeSpin_BG"), Node);
        RefreshType();
    }

    public void Hide()
    {
        GlobalUtil.Destroy(bg);
        GlobalUtil.Destroy(freeSpinBg);
        bg = freeSpinBg = null;
    }

    public void RefreshType()
    {
        var type = Session.GameType;
        // A bonus keeps the backdrop that was already showing.
        if (type == GAME_TYPE.BONUS) return;
        bg?.Active = type == GAME_TYPE.SPIN;
        freeSpinBg?.Active = type == GAME_TYPE.FREE_SPIN;
    }

    [Template("ui", "Game_BG")]
    static cUIGameBG Build() => Node.Make<cUIGameBG>();
}
