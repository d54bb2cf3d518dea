namespace Lumivale.Client;

// Each slot's picture in the mission list and in the congratulation.
static partial class VoyageMap
{
    /// <summary>Makes the pictures of a slot whose bundle is "slot.<paramref name="pack"/>" known.</summary>
    public static void Offer(string pack)
    {
        Templates.Register(Bundle, cPopupChallengeQuest.ArtPrefix + pack, () => Poster(pack));
        Templates.Register(Bundle, cPopupChallengeMissionComplete.ArtPrefix + pack, () => ClearedIsland(pack));
    }

    static Node Poster(string pack) => Kit.Group(
        Kit.Glow(520),
        Kit.Picture($"lobby/tile_{pack}"),
        Picture("poster_frame")).Rotated(3);

    static Node ClearedIsland(string pack) => Kit.Group(Kit.Group(
        Picture($"island_{pack}"),
        Picture("flag").At(122, 6)).Scaled(1.25f).At(0, -30).PoppingIn(0.4f).Bobbing(4));
}
