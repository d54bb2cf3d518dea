/*
 * Turns the names in the tables into bundle names and sprite paths and looks them up in the build.
 * Run reads the assets as they stand, so pictures have to be in the build before it is called.
 * RequireBundle demands that a bundle is listed, Require that a picture is in it, and RequireIcon
 * is the short way for item icons in the ui bundle.
 */
namespace Lumivale.ContentBuilder;

/// <summary>
/// Checks that the bundles and pictures that the tables name exist. Rows may be written ahead of their art, so a bundle's
/// pictures are demanded once it has any.
/// </summary>
sealed class PictureChecks(TableSources tables, ContentBuild build)
{
    const string UiBundle = "ui";
    const string CollectionBundle = "pack.collection";

    public void Run()
    {
        foreach (var step in tables.m_ref_challenge.Rows) RequireBundle(step, "challenge." + step.m_asset_name);
        foreach (var slot in tables.m_ref_slots.Rows)
        {
            RequireBundle(slot, slot.m_bundle_name);
            // The path is compared letter for letter, so its spelling must stay the same as that
            // of the asset.
            Require(slot, CollectionBundle, $"collection_pubilc/public_collect_icon_{slot.m_ref_no}");
        }
        foreach (var symbol in tables.m_ref_symbols.Rows.Where(symbol => symbol.m_symbol_icon != RefTable.None))
        {
            // A symbol names no bundle of its own; its picture is looked up in the bundle of its
            // slot.
            Require(symbol, tables.m_ref_slots[symbol.m_slot_ref_no].m_bundle_name, symbol.m_symbol_icon);
        }
        foreach (var piece in tables.m_ref_slot_puzzle.Rows)
        {
            Require(piece, CollectionBundle, $"{piece.m_slot_ref_no}/{piece.m_icon}");
        }

        foreach (var item in tables.m_ref_item.Rows) RequireIcon(item, item.m_icon_name);
        foreach (var product in tables.m_ref_shop.Rows) RequireIcon(product, product.m_icon_name);
        foreach (var quest in tables.m_ref_quest.Rows) RequireIcon(quest, quest.m_icon_name);
        foreach (var profile in tables.m_ref_profile.Rows) RequireIcon(profile, profile.m_icon);
        foreach (var feed in tables.m_ref_facebook_feed.Rows) Require(feed, UiBundle, "feed/" + feed.m_icon);
    }

    void RequireBundle(object row, string bundle) =>
        tables.Require(row, build.HasBundle(bundle), $"{BundleInfo.ListFile} does not list '{bundle}'");

    void RequireIcon(object row, string icon)
    {
        // None stands for a row without an icon, which is allowed.
        if (icon != RefTable.None) Require(row, UiBundle, "item/" + icon);
    }

    void Require(object row, string bundle, string picture)
    {
        // For slots and challenge steps RequireBundle reports the unlisted bundle, so their
        // pictures do not repeat the fault row by row.
        if (!build.HasBundle(bundle)) return;
        var assets = build.AssetsOf(bundle);
        if (assets.ContainsKey($"sprite/{picture}.png")) return;
        // Only sprites count as art, so a bundle that holds nothing but sounds still passes. The
        // first sprite added makes all the named pictures of that bundle compulsory.
        bool isDrawn = assets.Keys.Any(asset => asset.StartsWith("sprite/", StringComparison.Ordinal));
        tables.Require(row, !isDrawn, $"the bundle {bundle} has no picture sprite/{picture}");
    }
}
