/*
 * Fills one cell of a bet list from its data and passes taps back to the list's owner.
 * UpdateContent draws the amount and the lock, then hands over to UpdateUI for what the subclass
 * adds. A subclass builds its nodes with Face and Content, and Content must have run before the
 * first update because it assigns the label and lock fields.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A cell of either bet list: the amount, and the lock with its reason.</summary>
public abstract class BetListItem<T> : BaseCell<T> where T : BetCellData
{
    public const float RowHeight = 68;

    public Label text_betGold = null!;
    public Label text_lockedLevel = null!;
    public Node anchorLock = null!;
    public Node objLevelLock = null!;
    public Node objHiddenLock = null!;
    public Node anchorTooltip = null!;

    T? cellData;

    public sealed override void UpdateContent(T item)
    {
        // Stored before the null check, so that a tap never refers to the bet the cell showed
        // earlier.
        cellData = item;
        if (item.betData is not { } bet) return;

        text_betGold.Text = GlobalUtil.getValueWithCommaToString(bet.m_bet_gold);
        text_betGold.Color = item.IsLocked ? Palette.Soft.WithAlpha(0.75f) : Palette.Text;
        anchorLock.Active = item.IsLocked;
        // A bet with m_hidden 1 can still be locked by level once its puzzle is complete; the info
        // button then stays and its tooltip gives the level reason.
        anchorTooltip.Active = item.IsLocked && bet.m_hidden == 1;
        // The hidden lock wins when both reasons hold, so one of the two icons is on and never
        // both.
        objLevelLock.Active = !item.isHiddenLock;
        objHiddenLock.Active = item.isHiddenLock;
        text_lockedLevel.Text = item.isHiddenLock
            ? cLanguageManager.Get(UI_STRING.BET_CONDITION_HIDDEN)
            : cLanguageManager.Format(UI_STRING.BET_CONDITION_LEVEL, bet.m_level);
        UpdateUI(item, bet);
    }

    /// <summary>
    /// Locked cells call back too; refusing them is left to TrySelect in the popup's handler.
    /// </summary>
    public void OnClick_Item() => cellData?.clickCallback?.Invoke(cellData);

    public void OnClick_HiddenToolTip() => ShowTooltip(anchorTooltip,
        cellData is { isHiddenLock: true } ? UI_STRING.TOOLTIP_MESSAGE_HIDDEN_BET_MESSAGE : UI_STRING.TOOLTIP_MESSAGE_LEVEL_BET_MESSAGE);

    protected override void OnCreated() => Node.Add(new Button(OnClick_Item));

    /// <summary>Draws what only this kind of cell has.</summary>
    protected abstract void UpdateUI(T item, cDataForm_REF_BETGOLDS bet);

    protected static Node Face(string name) => Kit.Picture($"bet/row_{name}").Stretch().Node;

    /// <summary>What lies over the cell's face: the amount and the lock.</summary>
    protected IPart[] Content() =>
    [
        text_betGold = Kit.Figure(33).Wide(160).At(-4, 0),
        anchorLock = Kit.Group(
            objLevelLock = Kit.Icon("icon/lock", 36).At(0, 11).Node,
            objHiddenLock = Kit.Icon("public/public_icon_puzzlepiece", 36).At(0, 11).Node,
            text_lockedLevel = Kit.Label(size: 17).Wide(80).Tinted(Palette.Gold).At(0, -17)).Pin(Anchor.Right, -54),
        anchorTooltip = Kit.RoundButton("info", OnClick_HiddenToolTip, Tone.Blue, 36).Pin(Anchor.Right, -110).Node,
    ];
}
