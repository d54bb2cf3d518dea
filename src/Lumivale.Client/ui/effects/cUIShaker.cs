/*
 * Plays a named clip on a set of nodes, once per entry of a delay list. Both public shake methods
 * go through Start, which loads the clip and gives each node a ClipPlayer, and then Shake runs as
 * a coroutine on cUIController. The players are removed after the last round, and only then is the
 * end callback invoked.
 */
namespace Lumivale.Client;

/// <summary>Shakes the game's backdrop and reels, or any one object, by playing a clip on them.</summary>
public static class cUIShaker
{
    /// <summary>Shakes the screens under the character and the background root; the controls stand still.</summary>
    public static void ShakeUI(string animName, IReadOnlyList<float>? repeatDelayList, Action? endCallback)
    {
        var screens = cUIController.Instance;
        Node[] targets = [.. GetChildList(screens.uiCharacterRoot), .. GetChildList(screens.uiBackgroundRoot)];
        Start(targets, animName, repeatDelayList, endCallback);
    }

    public static void ShakeUITarget(Node? tr, string animName, IReadOnlyList<float>? repeatDelayList, Action? endCallback) =>
        Start([tr], animName, repeatDelayList, endCallback);

    public static Clip? GetClip(string name) => KilnAssetBundle.Instance.Load<Clip>(RESOURCE_TYPE.UI, "anim/" + name, "anim");

    public static IReadOnlyList<Node> GetChildList(Node? parent) => parent?.Children ?? [];

    static void Start(Node?[] targets, string animName, IReadOnlyList<float>? delays, Action? endCallback)
    {
        // Without a clip nothing is played and the callback is not invoked.
        if (GetClip(animName) is not { } clip) return;
        // Stops at the first null or destroyed target; those after it are left out.
        var players = targets.TakeWhile(target => target is { IsDestroyed: false })
            .Select(target => target!.GetOrAdd<ClipPlayer>()).ToList();
        // A null or empty list becomes a single delay of 0, which means one shake at once.
        if (players.Count > 0) cUIController.Instance.Run(Shake(players, clip, delays is { Count: > 0 } ? delays : [0], endCallback));
    }

    static IEnumerator<Wait> Shake(List<ClipPlayer> players, Clip clip, IReadOnlyList<float> delays, Action? endCallback)
    {
        foreach (var player in players)
        {
            player.Add(clip);
            player.Speed = 1;
        }

        foreach (float delay in delays)
        {
            if (delay > 0) yield return Wait.Seconds(delay);
            if (AnyGone()) yield break;
            foreach (var player in players.Where(player => !player.IsPlaying)) player.Play(clip.Name);
            // The first player sets the pace for all; the destroyed check also ends the wait when
            // a node goes away mid-shake.
            yield return Wait.Until(() => AnyGone() || !players[0].IsPlaying);
            // Ends without the callback once any player is gone, as after a scene change.
            if (AnyGone()) yield break;
        }

        foreach (var player in players) player.RemoveNow();
        endCallback?.Invoke();

        bool AnyGone() => players.Exists(static player => player.IsDestroyed);
    }

    /// <summary>
    /// Both channels begin and end at 0, so repeated shakes join without a jump.
    /// </summary>
    [Template("ui", "anim/" + nameof(UI_SHAKE_TYPE.UI_Shake_Base))]
    static Clip BaseShake() => new Clip(nameof(UI_SHAKE_TYPE.UI_Shake_Base), 0.4f)
        .Key(Channel.X, (0, 0), (0.04f, -9), (0.1f, 8), (0.16f, -7), (0.22f, 5), (0.28f, -3), (0.34f, 2), (0.4f, 0))
        .Key(Channel.Y, (0, 0), (0.06f, 7), (0.13f, -6), (0.2f, 5), (0.27f, -3), (0.33f, 1), (0.4f, 0));
}
