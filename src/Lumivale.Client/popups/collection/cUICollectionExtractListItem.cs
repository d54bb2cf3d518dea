/*
 * Shows one kind of piece in the exchange list and sends the request to exchange it. UpdateContent
 * takes over the piece and slot of a recycled row and UpdateUI draws them from the tables and the
 * player's holdings. After a successful reply the reward is shown and the same UpdateUI brings the
 * count and button up to date.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A kind of spare piece, how many are held and needed, and the button that exchanges them.</summary>
public sealed class cUICollectionExtractListItem : BaseCell<CollectionExtractCellData>
{
    Image image_icon = null!;
    Label text_count = null!, text_max = null!;
    TwoFaced button = null!;
    uint itemRefNo, slotRefNo;

    public override void UpdateContent(CollectionExtractCellData item)
    {
        (itemRefNo, slotRefNo) = item;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The reply to an exchange can come after the row is gone, so a destroyed row must not
        // touch its nodes.
        if (IsDestroyed || Tables.m_ref_slot_puzzle.Get(itemRefNo) is not { } piece) return;
        long need = Constant("PUZZLE_EXCHANGE_COUNT");
        long count = Player.GetItemCount(itemRefNo);
        image_icon.Sprite = CollectionArt.Piece(piece);
        // Holding exactly the needed number is enough: with a need of 5, a count of 5 turns the
        // button on and the figure to the good colour, while 4 shows "4/5" in the bad one.
        button.IsOn = count >= need;
        text_count.Text = $"{count}";
        text_count.Color = button.IsOn ? Palette.Good : Palette.Bad;
        text_max.Text = $"/{need}";
    }

    public void OnClick_Extract()
    {
        // A refused loading overlay means that no request is sent. The piece and slot are read at
        // the click, so recycling the row later doesn't alter what was asked for.
        if (!Popups.ShowNetworkLoading(3)) return;
        Protocol.Puzzle_Extract(slotRefNo, itemRefNo, reply =>
        {
            Popups.HideNetworkLoading();
            if (!reply.IsSuccess()) return;
            ShowReward(reply.data.reward);
            UpdateUI();
        });
    }

    internal static cUICollectionExtractListItem Build() => Node.Make<cUICollectionExtractListItem>().Set(row => row.With(
        Kit.Row(0, 0).Stretch(),
        row.image_icon = Kit.Icon(132).At(-304, 0),
        Kit.Note(UI_STRING.UI_TEXT_SAME_PUZZLE).Wide(170).At(-146, 24),
        Kit.Across(2, row.text_count = Kit.Figure(34).Snug(), row.text_max = Kit.Figure(34).Snug()).At(-146, -16),
        Kit.Glyph("right", 40).At(-30, 0),
        Kit.Icon("item/item_gold", 70).At(74, 16),
        Kit.Amount(24, GlobalUtil.getValueWithCommaToString(Constant("PUZZLE_EXCHANGE_GOLD"))).Wide(150).At(74, -32),
        row.button = Kit.TwoFacedButton(Tone.Go, row.OnClick_Extract, "collection.exchange").Sized(200, 72).At(272, 0)));
}
