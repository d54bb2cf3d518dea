/*
 * Builds the scene of the genie's cards: a backdrop, one card for each FREE_SPIN_TYPE, a speech
 * bubble, and smoke for the opening and the close. The other half of the class switches these
 * groups on and off by timer, so the smoke's times here must fit the waits in ShowList and
 * CloseUI.
 */
using static Lumivale.Client.cAladdinGameMode;

namespace Lumivale.Client;

public sealed partial class cUIGameFreespinGainAladdin
{
    const float CardsX = 170, CardsY = -70, CardPitch = 268;

    public static cUIGameFreespinGainAladdin Build(SlotLook look) =>
        Node.Make<cUIGameFreespinGainAladdin>().Having(new Blocker()).Set(wish =>
        {
            // Made into an array in enum order, the order of InitList too, so Init can pair cards
            // and offers by position.
            wish.freeSpinCount = [.. Enum.GetValues<FREE_SPIN_TYPE>().Select(type => Dealt(look, type))];
            // The closing smoke emits for 0.9 s and a puff lives at most 1.1, which together fill
            // the two seconds that CloseUI waits before hiding it.
            wish.With(
                wish.anchorFreeSpin = Kit.Group(
                    Kit.Backdrop(look.Picture("backdrop_free").Sprite).Tinted(Color.Hex(0x9a88b8)).FadingIn(),
                    Kit.Rays(820, AladdinLook.Magic).At(-440, 80),
                    look.Picture("genie").At(-440, -20).Scaled(1.15f).PoppingIn(0.1f, delay: 0.4f).Bobbing(8),
                    Kit.Group(wish.freeSpinCount).At(CardsX, CardsY),
                    wish.anchorSpeech = Speech(look).At(CardsX - 20, 232).PoppingIn(0.4f)).Stretch(),
                wish.anchorSmokeFront = Kit.Group(Billows(look), Mist(look).At(CardsX, CardsY - 228), Kit.Sparkles(1100, 560, 20)),
                wish.anchorSmokeAfter = Kit.Group(Billows(look).Set(smoke => (smoke.Burst, smoke.Rate, smoke.Duration) = (0, 50, 0.9f))));
        });

    /// <summary>
    /// Place and delay follow from the enum's values 0 to 2: x -268, 0 and 268, popping in after
    /// 0.6, 0.8 and 1 s.
    /// </summary>
    static cUIGameFreespinGainAladdinCount Dealt(SlotLook look, FREE_SPIN_TYPE type) => cUIGameFreespinGainAladdinCount.Build(look, type)
        .At(((int)type - 1) * CardPitch, 0)
        .PoppingIn(0.3f, delay: 0.6f + (int)type * 0.2f);

    static Node Speech(SlotLook look) => look.Picture("speech").With(
        Kit.Heading(UI_STRING.UI_ALADIN_FREESPIN_SELECT_1, 36).Wide(680).At(24, 22),
        Kit.Label(UI_STRING.UI_ALADIN_FREESPIN_SELECT_2, 24).Wide(680).At(24, -26)).Node;

    /// <summary>A cloud that fills the screen and is gone a second later.</summary>
    static Particles Billows(SlotLook look) => new Node("Smoke").Sized(1400, 720).Add(new Particles
    {
        Sprites = [look.Picture("smoke").Sprite],
        Burst = 30,
        Lifetime = (0.8f, 1.1f),
        Size = (520, 760),
        Speed = (40, 140),
        EndScale = 1.4f,
        Fade = (0.25f, 0.45f),
    });

    /// <summary>Wisps that curl around the feet of the cards, thin enough to read the offers through.</summary>
    static Particles Mist(SlotLook look) => Billows(look).Sized(900, 30).Tinted(Color.White.WithAlpha(0.7f)).Set(mist =>
    {
        (mist.Burst, mist.Rate, mist.Lifetime) = (8, 9, (1.2f, 1.6f));
        (mist.Size, mist.Speed, mist.Direction) = ((190, 280), (15, 45), (40, 140));
        // 6 - 1.6 = 4.4 s, so the last wisp has faded when ShowList hides the front smoke.
        // Lifetime must be set first, or the 1.1 from Billows would count and the last wisps would
        // be cut off.
        mist.Duration = IntroTime - mist.Lifetime.Max;
    });
}
