namespace Lumivale.Client;

// Each slot's picture in the mission list and in the congratulation.
static partial class VoyageMap
{
    [Template(Bundle, cPopupChallengeQuest.ArtPrefix + "zeus", "zeus")]
    [Template(Bundle, cPopupChallengeQuest.ArtPrefix + "threeseven", "threeseven")]
    [Template(Bundle, cPopupChallengeQuest.ArtPrefix + "cleopatra", "cleopatra")]
    [Template(Bundle, cPopupChallengeQuest.ArtPrefix + "ageofdiscovery", "ageofdiscovery")]
    [Template(Bundle, cPopupChallengeQuest.ArtPrefix + "candyhouse", "candyhouse")]
    [Template(Bundle, cPopupChallengeQuest.ArtPrefix + "goldrush", "goldrush")]
    [Template(Bundle, cPopupChallengeQuest.ArtPrefix + "rididova", "rididova")]
    [Template(Bundle, cPopupChallengeQuest.ArtPrefix + "aladdin", "aladdin")]
    [Template(Bundle, cPopupChallengeQuest.ArtPrefix + "kittenhome", "kittenhome")]
    static Node Poster(string pack) => Kit.Group(
        Kit.Glow(520),
        Kit.Picture($"lobby/tile_{pack}"),
        Picture("poster_frame")).Rotated(3);

    [Template(Bundle, cPopupChallengeMissionComplete.ArtPrefix + "zeus", "zeus")]
    [Template(Bundle, cPopupChallengeMissionComplete.ArtPrefix + "threeseven", "threeseven")]
    [Template(Bundle, cPopupChallengeMissionComplete.ArtPrefix + "cleopatra", "cleopatra")]
    [Template(Bundle, cPopupChallengeMissionComplete.ArtPrefix + "ageofdiscovery", "ageofdiscovery")]
    [Template(Bundle, cPopupChallengeMissionComplete.ArtPrefix + "candyhouse", "candyhouse")]
    [Template(Bundle, cPopupChallengeMissionComplete.ArtPrefix + "goldrush", "goldrush")]
    [Template(Bundle, cPopupChallengeMissionComplete.ArtPrefix + "rididova", "rididova")]
    [Template(Bundle, cPopupChallengeMissionComplete.ArtPrefix + "aladdin", "aladdin")]
    [Template(Bundle, cPopupChallengeMissionComplete.ArtPrefix + "kittenhome", "kittenhome")]
    static Node ClearedIsland(string pack) => Kit.Group(Kit.Group(
        Picture($"island_{pack}"),
        Picture("flag").At(122, 6)).Scaled(1.25f).At(0, -30).PoppingIn(0.4f).Bobbing(4));
}
