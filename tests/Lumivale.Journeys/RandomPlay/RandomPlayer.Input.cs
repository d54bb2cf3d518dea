/*
 * Picks the random player's next action and carries it out. Act may first stir up a fault, then
 * draws an action by weights that follow the game's state, and ends with a rest and the watches.
 * Most actions on controls get a path and a point from FindControl, which favours paths little
 * used so far. Their waits go through Pass, which steps the game and looks at it frame by frame.
 * The draws share one dice, so adding or moving a draw changes what a seed plays.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

sealed partial class RandomPlayer
{
    static readonly string[] Words =
        ["Marigold", "guest_1", "", "  ", "a", "행운의별", "ดาวนำโชค", "😀😀", "<b>{0}'\"\\", new('W', 200)];

    /// <summary>The ways out of a slot, a popup or an account, which would otherwise keep the player from getting anywhere.</summary>
    static readonly string[] Exits = ["Home", "Close", "Cancel", "Logout"];

    /// <summary>
    /// Keyed by path, not by node, so that a control that is built anew keeps its count.
    /// </summary>
    readonly Dictionary<string, int> uses = [];

    /// <summary>
    /// A popup in focus or a running tutorial makes this false even inside a slot.
    /// </summary>
    bool FacesReels => InSlot && Focus is null && !Global.tutorialInfo.IsTutorial();

    /// <summary>
    /// Each read draws a new point, so keep it in a local to use it twice. On a canvas 1280 wide, x
    /// lies between -640 and 640.
    /// </summary>
    Vector2 Anywhere => game.Host.CanvasSize * new Vector2(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f));

    void Act()
    {
        // Comes before the choice, so that a fault or lag can already meet the action drawn below.
        StirTrouble();
        (double Weight, Action Do)[] choices =
        [
            (FacesReels ? 110 : 0, Gamble),
            (IsIn(STATE_ID.LOBBY) && Focus is null ? IsAnswered ? 5 : 60 : 0, TapAnyTile),
            (game.State == STATE_ID.INTRO ? 200 : 0, () => Nudge()),
            (game.Host.Keyboard.Focused is null ? 0 : 200, Type),
            (60, () => PressControl(dice.Between(0, 0.15f))),
            (8, DoubleClick),
            (3, () => PressControl(dice.Between(0.7f, 2))),
            (1, PressThroughBackKey),
            (FacesReels ? 4 : 2, ClickAndFlee),
            (5, () => Click("anywhere", Anywhere)),
            (6, Drag),
            (1, TurnWheel),
            (Focus is null ? 1 : explores ? 7 : 80, Back),
            (4, () => Pass(dice.Between(1, 6))),
            (FacesReels ? 1 : 0.1, () => Pass(dice.Between(6, 40))),
            (0.5, SkipTime),
            (0.2, Restart),
            (0.3, Resize),
            (0.3, SwitchAway),
        ];
        // Only the first of the shuffled actions runs. Before free reels with no text field
        // focused, Gamble holds 110 of about 205 in weight.
        dice.Shuffled(choices, choice => choice.Weight)[0].Do();
        // Even a rest of 0 lets one frame pass. At a pace of 0.2 the longest rest is 0.3 seconds.
        Pass(pace * dice.OneOf(0, 0.1f, dice.Between(0, 1), dice.Between(0, 1.5f)));
        WatchForTwins();
        WatchControls();
    }

    /// <summary>
    /// Each step falls through to the next when nothing fitting can be pressed, so a pick or an
    /// auto-spin choice goes before another spin.
    /// </summary>
    void Gamble()
    {
        if (dice.Chance(0.3)) game.Server.Luck = DrawLuck();
        if (dice.Chance(0.1) && TryClick(control => control.Name == "MaxBet")) return;
        if (TryClick(control => IsPick(control) || control.Name.StartsWith("Auto"))) return;
        if (!TryClick(control => control.Name is "Spin" or "Reels", dice.Chance(0.1) ? 1 : 0)) Pass(dice.Between(0, 1.5f));
    }

    /// <summary>
    /// The draws are independent and their outcomes combine. With no free spins left, in a slot
    /// with neither jackpot nor kittens, 0.7 * 0.7 * 0.9 leaves a plain loss in 44 percent of
    /// draws.
    /// </summary>
    Outcome DrawLuck()
    {
        Outcome Maybe(Outcome outcome, double share) => dice.Chance(share) ? outcome : Outcome.Loss;

        // More free spins at every turn would never end.
        return Maybe(Outcome.FreeSpins, Session.FreeSpinCount > 0 ? 0.05 : 0.3) | Maybe(Outcome.BigWin, 0.3)
            | Maybe(Outcome.Jackpot, Global.jackpotInfo.IsJackpot(Session.SelectedSlotRefNo) ? 0.4 : 0.1)
            | Maybe(Outcome.Bonus, Global.Mode == GAME_MODE.KITTEN_HOME ? 0.4 : 0);
    }

    /// <summary>
    /// Compares the start of the name: "Card_3" is a pick, "MaxCard" is not.
    /// </summary>
    static bool IsPick(Node control) => Array.Exists(["Coffin", "Box", "Card", "Gift", "Mine"], control.Name.StartsWith);

    /// <summary>A control that the pointer can reach, the likelier the less it has been used. The rows of a list count as one.</summary>
    (string Path, Vector2 Point)? FindControl(Func<Node, bool>? wanted = null)
    {
        var controls = game.Controls.Where(wanted ?? (_ => true)).Select(node => (Node: node, node.Path)).ToList();
        var alike = controls.CountBy(control => control.Path).ToDictionary();
        // What lies under a popup is tried last, because aiming is slow.
        double Appeal(Node node) => Focus is not null && !IsInPopup(node) ? 1e-6 : Exits.Contains(node.Name) ? 0.3 : 1;
        // Nine rows of one path weigh a third each, so three together instead of nine. They share
        // their uses: after two, the nine together weigh one.
        double Weight((Node Node, string Path) control) =>
            Appeal(control.Node) / Math.Sqrt(alike[control.Path]) / (1 + uses.GetValueOrDefault(control.Path));

        foreach (var (node, path) in dice.Shuffled(controls, Weight))
        {
            // What cannot be aimed at is passed over and not counted as used.
            if (game.Aim(node) is not { } point) continue;
            uses[path] = uses.GetValueOrDefault(path) + 1;
            return (path, point);
        }
        return null;
    }

    /// <summary>
    /// False means that nothing was pressed, so a caller can try something else.
    /// </summary>
    bool TryClick(Func<Node, bool>? wanted = null, double hold = 0)
    {
        if (FindControl(wanted) is not var (path, point)) return false;
        Click(path, point, hold);
        return true;
    }

    void PressControl(double hold) => TryClick(hold: hold);

    /// <summary>
    /// Pass steps at least one frame, so the game sees the press before the release even when hold
    /// is 0.
    /// </summary>
    void Click(string what, Vector2 point, double hold = 0)
    {
        Note($"{(hold > 0.5 ? "hold" : "click")} {what} at {point:0}");
        game.Host.Input.Press(point);
        Pass(hold);
        game.Host.Input.Release(point);
        Pass();
    }

    // In a slow frame both clicks arrive before the game has moved at all.
    void DoubleClick()
    {
        if (FindControl() is not var (path, point)) return;
        Note($"double-click {path} at {point:0}");
        for (int click = 0; click < 2; click++)
        {
            game.Host.Input.Press(point);
            game.Host.Input.Release(point);
            // Without this pause no frame separates the clicks.
            if (dice.Chance(0.7)) Pass(dice.Between(0, 0.15f));
        }
    }

    void PressThroughBackKey()
    {
        if (FindControl() is not var (path, point)) return;
        Note($"press {path}, the back key, and let go");
        game.Host.Input.Press(point);
        Pass();
        game.Host.Input.Back();
        // The release comes at least one frame after the back key, when the pressed control may be
        // gone.
        Pass(dice.OneOf(0, 0.2));
        game.Host.Input.Release(point);
    }

    // The answer to the click then finds its popup or its slot gone.
    void ClickAndFlee()
    {
        // Read now, because the click and the waits below can change it.
        bool leavesSlot = FacesReels;
        Lag(dice.Between(0, 12));
        game.Server.Luck = DrawLuck();
        if (!leavesSlot || !TryClick(control => control.Name == "Spin" || IsPick(control))) TryClick();
        // A run of free spins sends its requests by itself.
        if (leavesSlot && IsAnswered) Pass(dice.Between(0, 4));
        Lag(0);
        Back();
        if (!leavesSlot || dice.Chance(0.3)) return;

        // Gives the way out time to finish. From the lobby, half the tries go for the tile of
        // Global.Mode, to come back at once.
        Pass(1.5);
        if (IsIn(STATE_ID.LOBBY) && dice.Chance(0.5)) TryClick(Named(game.ScrollToTile(Global.Mode)));
        else TapAnyTile();
    }

    void TapAnyTile() => TryClick(control => control.Name.StartsWith("Tile_"));

    void Drag()
    {
        var from = dice.Chance(0.5) ? FindControl()?.Point ?? Anywhere : Anywhere;
        var to = from + dice.OneOf(Vector2.UnitX, Vector2.UnitY) * dice.Between(-700, 700);
        Note($"drag from {from:0} to {to:0}");
        game.Host.Input.Press(from);
        // The last step lands exactly on the target before the release: four frames give 0.25,
        // 0.5, 0.75 and 1. Without the cast, whole-number division would give 0 until the end.
        for (int frame = 1, frames = dice.Number(1, 12); frame <= frames; frame++)
        {
            Pass();
            game.Host.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        game.Host.Input.Release(to);
    }

    void TurnWheel()
    {
        var point = Anywhere;
        Note($"turn the wheel at {point:0}");
        game.Host.Input.Wheel(point, dice.Between(-10, 10));
    }

    /// <summary>
    /// No frame passes between text and keys. The drawn key may itself be Enter, which can then
    /// come twice.
    /// </summary>
    void Type()
    {
        var (text, key) = (dice.OneOf(Words), dice.OneOf(Enum.GetValues<EditKey>()));
        Note($"type \"{text}\" and {key}");
        game.Host.Keyboard.Type(text);
        game.Host.Keyboard.Press(key);
        if (dice.Chance(0.5)) game.Host.Keyboard.Press(EditKey.Enter);
    }

    void Back()
    {
        Note("back key");
        game.Host.Input.Back();
        Pass();
    }
}
