/*
 * Swaps the image's sprite through the pack that animationType picks, one running sequence at a
 * time. Enabling starts it when isAutoPlay is set, Play restarts it with the given pack, and
 * disabling ends it. Flip moves idx along through NextIdx, which wraps to the first sprite.
 */
namespace Lumivale.Client;

/// <summary>Flips an image through a pack of sprites, resting long on the first.</summary>
public sealed class cImageSequence : Component
{
    public sealed record cSpritePack(params Sprite?[] sprites)
    {
        public int Count => sprites.Length;

        public Sprite? Get(int index) => sprites.ElementAtOrDefault(index);
    }

    public Image? image;
    public List<cSpritePack> spriteSources = [];
    public int animationType;
    public float intervalTime = 0.06f;

    /// <summary>The time on the first frame.</summary>
    public float delay = 2;

    public bool isAutoPlay = true;
    public bool isLoop = true;

    /// <summary>Starts at a frame that depends on its place, so that neighbours do not move in step.</summary>
    public bool useRandomIndex = true;

    IEnumerator<Wait>? frames;
    int idx;

    public bool IsPlaying { get; private set; }

    public int NextIdx => idx + 1 < GetCurrentSources().Count ? idx + 1 : 0;

    public void Play(int pack, bool loop)
    {
        (animationType, isLoop) = (pack, loop);
        Stop(frames);
        frames = Run(Flip());
    }

    public void StopPlay()
    {
        // Flip clears the flag only when it runs to its end, so a stop midway has to do it here.
        IsPlaying = false;
        Stop(frames);
    }

    public cSpritePack GetCurrentSources() => spriteSources.ElementAtOrDefault(animationType) ?? new cSpritePack();

    public Sprite? GetCurrentSprite(int index) => GetCurrentSources().Get(index);

    protected override void OnCreated() => image ??= Node.Get<Image>();

    protected override void OnEnabled()
    {
        if (isAutoPlay) Play(animationType, isLoop);
    }

    protected override void OnDisabled() => StopPlay();

    IEnumerator<Wait> Flip()
    {
        IsPlaying = true;
        int count = GetCurrentSources().Count;
        // With 8 sprites, an x of 10250 starts at 250 % 8 = 2; left of 10000 the remainder is
        // negative, hence Abs. An empty pack takes 0, as a remainder by zero would throw.
        for (idx = useRandomIndex && count > 0 ? Math.Abs(((int)Node.WorldPosition.X - 10000) % count) : 0; ; idx = NextIdx)
        {
            if (GetCurrentSprite(idx) is { } sprite) image?.Sprite = sprite;
            yield return Wait.Seconds(idx == 0 ? delay : intervalTime);
            // Without looping, an empty pack also ends here, after one delay: 0 >= -1.
            if (!isLoop && idx >= count - 1) break;
        }
        IsPlaying = false;
    }
}
