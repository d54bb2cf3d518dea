/*
 * Draws one ranked player: place, profile picture, name, level, tier and gold. Build makes the row
 * on top of the background parts it is given, and UpdateContent fills it from a record. The
 * ranking popup uses it both for the cells of its recycling list and for the player's own place,
 * so UpdateContent rewrites every field, lest a reused row keep something of the player before.
 */
namespace Lumivale.Client;

/// <summary>A player's row of the ranking; the first three wear medals.</summary>
public sealed class cUIGoldRankingListItem : BaseCell<GoldRankingCellData>
{
    public Node obj_Rank1 = null!;
    public Node obj_Rank2 = null!;
    public Node obj_Rank3 = null!;
    public Node obj_RankETC = null!;
    public Label text_Ranking = null!;
    public Label text_Level = null!;
    public Label text_Name = null!;
    public Label text_Gold = null!;
    public Image image_Icon = null!;
    public Image image_ProfileIcon = null!;
    public GoldRankingCellData? cellData;

    public static cUIGoldRankingListItem Build(params IPart[] background)
    {
        var cell = Node.Make<cUIGoldRankingListItem>();
        return cell.With(background).With(
            Kit.Group(
                cell.obj_Rank1 = Medal(1),
                cell.obj_Rank2 = Medal(2),
                cell.obj_Rank3 = Medal(3),
                cell.obj_RankETC = Kit.Icon("social/rank", 64).With(cell.text_Ranking = Kit.Figure(26).Wide(42).At(0, 3)).Node).At(-312, 0),
            ListDialog.UserDetails(
                cell.image_ProfileIcon = Kit.Icon(0),
                cell.text_Name = Kit.Label(size: 24),
                cell.text_Level = Kit.Figure(20),
                cell.image_Icon = Kit.Icon(62),
                cell.text_Gold = Kit.Amount(32).Wide(222)).At(14, 0));
    }

    public override void UpdateContent(GoldRankingCellData item)
    {
        cellData = item;
        // A record without a user hides the row, and the old texts stay behind unseen.
        if (item.userInfo is not { } user)
        {
            Node.Active = false;
            return;
        }

        obj_Rank1.Active = user.rank == 1;
        obj_Rank2.Active = user.rank == 2;
        obj_Rank3.Active = user.rank == 3;
        // The number lies inside this node, so it shows from rank 4 on; for the first three it is
        // set below but stays hidden behind the choice of a medal. A rank under 1 lights none of
        // the four.
        obj_RankETC.Active = user.rank > 3;
        text_Ranking.Text = user.rank.ToString();
        text_Level.Text = user.level.ToString();
        text_Name.Text = user.name;
        text_Gold.Text = GlobalUtil.getValueWithCommaToString(user.gold);
        image_Icon.Sprite = Art.Ui($"public/public_tier_{user.GetCalcTier}");
        // Null clears the picture for a player without a profile form.
        image_ProfileIcon.Sprite = user.ProfileForm is { } profile ? Art.Ui($"item/{profile.m_icon}") : null;
    }

    static Node Medal(int rank) => Kit.Icon($"icon/medal_{rank}", 72).Node;
}
