/*
 * Builds the posters for the deals, one template for each artwork name, with words, contents and
 * price read from the shop and reward tables. Build goes from the name to the deal and its
 * product, then stacks the scene, the pitch, the reward rows, the buy button and the title. The
 * poster knows nothing of the purchase: its button looks for the deal cell it hangs in and leaves
 * the rest to that.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The illustrated offers. Each reads its words, contents and price from the tables, so that it shows what is sold.</summary>
static class DealPosters
{
    public const float Width = 940, Height = 500;

    const string Bundle = "event.deal";
    const float HeroX = -228, OfferX = 218, OfferWidth = 420;

    /// <summary>
    /// Each name serves as m_icon_name in the deal table and as the name of the picture, with
    /// "_scene" added for its background, so the three have to agree.
    /// </summary>
    [Template(Bundle, "ui/deal_welcome", "deal_welcome")]
    [Template(Bundle, "ui/deal_level", "deal_level")]
    [Template(Bundle, "ui/deal_refill", "deal_refill")]
    [Template(Bundle, "ui/deal_royal", "deal_royal")]
    [Template(Bundle, "ui/deal_spins", "deal_spins")]
    [Template(Bundle, "ui/deal_patron", "deal_patron")]
    static Node Build(string name)
    {
        // The first deal row with this artwork decides the product. First throws if no row has the
        // name, so a template needs its row in the table.
        var product = Tables.m_ref_shop[Tables.m_ref_shop_deal.Rows.First(deal => deal.m_icon_name == name).m_shop_ref_no];
        var poster = new Node();
        // The cell is looked up at the click and not while building, because the poster has no
        // parent yet here and may hang in different cells over time.
        void OnClick_Buy() => poster.GetInParents<cUIDealShopListItem>()?.OnClick_Buy();

        var price = PriceTag.Build(40, out var currency, out var amount);
        PriceTag.Write(product, currency, amount);
        return poster.With(
            Kit.Group(
                Image.Of(Art.Of(Bundle, name + "_scene")),
                Kit.Rays(640).At(HeroX, 10),
                Image.Of(Art.Of(Bundle, name)).At(HeroX, 4).Bobbing(4),
                Kit.Sparkles(420, 380).At(HeroX, 10)).Stretch(4).Having(new Mask { CornerRadius = 20 }),
            Kit.Body(Words.Raw(product.m_reward_explain), OfferWidth, 76).At(OfferX, 158)
                .Set(pitch => (pitch.Bold, pitch.Outline) = (true, 2)),
            Kit.Down(6, Tables.m_ref_reward.GetListByRefNo(product.m_reward_ref_no).Select(Content)).At(OfferX, 0),
            Kit.Button(Tone.Buy, OnClick_Buy).Named("Buy").Sized(330, 88).At(OfferX, -176).With(price),
            Kit.Title(Words.Raw(product.m_reward_name), 560));
    }

    /// <summary>
    /// One reward line. Gold gets a taller row, 88 instead of 64, with just the icon and a large
    /// amount such as "12,000" in cultures that group by comma; other items show their name and a
    /// count such as "x3".
    /// </summary>
    static IPart Content(cDataForm_REF_REWARD line)
    {
        var item = Tables.m_ref_item[line.m_item_ref_no];
        bool isGold = (ITEM_TYPE)item.m_item_type == ITEM_TYPE.GOLD;
        var row = Kit.Well(OfferWidth, isGold ? 88 : 64).With(Kit.Icon("item/" + item.m_icon_name, isGold ? 88 : 62).Pin(Anchor.Left, 50));
        return isGold
            ? row.With(Kit.Amount(46, line.m_item_min_cnt.ToString("N0")).Wide(300).At(44, 0))
            : row.With(
                Kit.Label(Words.Raw(item.m_name), 24).LeftAt(-116, 0, 236),
                Kit.Amount(30, $"x{line.m_item_min_cnt:N0}").RightAt(192, 0, 70));
    }
}
