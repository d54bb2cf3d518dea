/*
 * Builds one stop of the trail as a cUIChallengeMapPoint, from a row of the challenge table. Point
 * makes the pressable anchor and the ship marker, and fills the anchor through SlotIsland or
 * RewardIsland. Those two store their nodes in the point's fields, which the point later switches
 * on and off as progress changes. Nothing here decides what is visible for the player's progress.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

// The islands. Every grade has its own, since each shows its step's slot or reward.
static partial class VoyageMap
{
    const int TutorialMarker = 80101;
    /// <summary>
    /// The lock, the play sign and the check seal share this height because they take turns in the
    /// same place; the tutorial's hand uses it too.
    /// </summary>
    const float SignY = -62;

    static cUIChallengeMapPoint Point(cDataForm_REF_CHALLENGE step, int idx, bool isLast)
    {
        var point = Node.Make<cUIChallengeMapPoint>();
        (point.idx, point.grade) = (idx, (int)step.m_grade);
        point.anchorParent = new Node().Sized(300, 290);
        var button = Kit.Pressable(point.anchorParent, point.OnClick_Point).Named($"Stop{idx}");

        // Only the fields of the chosen kind are filled. The point later picks its own path from
        // the same slot number, so both choices have to agree.
        if (Tables.m_ref_slots.Find(step.m_slots_ref_no) is { } slot) SlotIsland(point, slot);
        else RewardIsland(point, isLast);

        // The tutorial's marker sails with the ship, so it is on the stop that can be played however far the player has come.
        point.anchorMarker = Kit.Group(Picture("ship").At(-186, -22).Swaying(4).Bobbing(3, 1.8f).PoppingIn(0.5f)).Hidden();
        point.anchorMarker.Add(new cUITutorialObject
        {
            idx = TutorialMarker,
            focusSize = new(330, 320),
            handPosition = new(30, SignY),
            targetButton = button,
        });
        // The marker stands beside anchorParent, not inside it, so hiding the anchor does not hide
        // the ship. That is why isMarked tests the grade as well.
        return point.With(point.anchorParent, point.anchorMarker);
    }

    static void SlotIsland(cUIChallengeMapPoint point, cDataForm_REF_SLOTS slot)
    {
        var island = Picture($"island_{ChallengeAssets.PackNameOf(slot)}");
        var (flag, seal, stars) = (Picture("flag").At(122, 6), Kit.Seal("check", Tone.Gold, 62).At(0, SignY), Kit.StarBurst(30).Hidden());
        point.anchorParent.With(
            island,
            Kit.Well(220, 40, Kit.Label(Words.Raw(slot.m_slots_name), 21)).At(0, -116),
            point.anchorLock = Kit.Icon("icon/lock", 66).At(0, SignY).Node,
            point.andhorSpin = Kit.Group(Kit.Glow(190, Palette.Good), Kit.Seal("play", Tone.Go, 78).Pulsing(0.08f)).At(0, SignY),
            point.anchorNeedDownload = Kit.Seal("download", Tone.Blue, 54).At(62, SignY + 14).Bobbing(3, 1.6f).Node,
            point.slider_DownloadProgress = Kit.Gauge(220, 40, Tone.Go, point.text_DownloadedRatio = Kit.Figure(22)).At(0, -116),
            point.anchorCompleted = Kit.Group(flag, seal),
            stars);
        // The times overlap on purpose of effect: the seal shrinks from 4 to 0.85 by 0.25 s, the
        // island dips to 0.93 at 0.32 s as if struck, and the flag drops from 120 to its resting 6
        // between 0.4 and 0.7 s. The last keys match the layout above, so the stop ends as it was
        // built.
        point.completeAnim = point.Node.Add(new ClipPlayer(new Clip("CLEAR", 1.6f)
            .Key(seal, Channel.Scale, (0, 4), (0.25f, 0.85f), (0.4f, 1))
            .Key(island, Channel.Scale, (0.2f, 1), (0.32f, 0.93f), (0.5f, 1.06f), (0.7f, 1))
            .Key(flag, Channel.Y, (0.4f, 120), (0.7f, 6))
            .Key(flag, Channel.Alpha, (0.4f, 0), (0.55f, 1))
            .Show(stars, 0.25f, 1.6f)));
    }

    static void RewardIsland(cUIChallengeMapPoint point, bool isLast)
    {
        float scale = isLast ? 1 : 0.8f;
        var chest = Picture("chest").Scaled(scale);
        point.anchorParent.With(
            Picture(isLast ? "island_harbour" : "island_cove"),
            point.anchorOn = Kit.Group(Kit.Rays(260), chest, Kit.Sparkles(150, 120, 4)).At(0, 20),
            point.anchorOff = Picture("chest_open").Scaled(scale).At(0, 20).Node,
            point.anchorReward = Kit.GoldCounter(point.text_Reward = Kit.Amount(28), 170).At(8, -96).Node,
            point.anchorCompleted = Kit.Seal("check", Tone.Gold, 62).At(0, SignY).Node);
        // All keys lie between 1.3 and 1.85 s of a 2 s loop, so the chest rests for most of it.
        // The player must sit on anchorParent, where InitReward looks for it to stop the rattle
        // once the reward is taken.
        point.anchorParent.Add(ClipPlayer.Auto(new Clip("RATTLE", 2, loop: true)
            .Key(chest, Channel.Rotation, (1.3f, 0), (1.42f, 6), (1.56f, -6), (1.7f, 4), (1.85f, 0))));
    }
}
