/*
 * Builds the node tree of the challenge widget: a narrow mini face and a wide big face, with the
 * clips that move between them. MiniFace and BigFace also fill the lists of trophies, rows and
 * clip players that the other half of the class later walks by index, so the order in which they
 * are added matters.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameChallengeQuest
{
    const float FaceHeight = 256, MiniWidth = 140, BigWidth = 400;

    /// <summary>
    /// Numbers from 1, used for layout and clip names; the lists filled from them are read from
    /// index 0.
    /// </summary>
    static IEnumerable<int> Missions => Enumerable.Range(1, cPopupChallengeQuest.MissionsPerStep);
    static IEnumerable<int> Grades => Enumerable.Range(1, VoyageMap.Grades);

    /// <summary>It hangs from its upper left corner.</summary>
    internal static cUIGameChallengeQuest Build() => Node.Make<cUIGameChallengeQuest>().Set(widget =>
        widget.With(widget.anchorMini = widget.MiniFace(), widget.anchorBig = widget.BigFace()));

    static Node Face(string name, float width, Action onClick) => Kit.Bubble(width, FaceHeight).Named(name).Pivoted(Anchor.TopLeft)
        .Having(new Button(onClick)).Having(new cUICommonButtonSound()).Node;

    static Image Trophy(int grade) => Kit.Icon($"challenge/trophy_{grade}", 74);

    Node MiniFace()
    {
        // The trophies of all grades lie on the same spot; OnCreated leaves only the current
        // grade's active.
        objMiniTitleList.AddRange(Grades.Select(grade => Trophy(grade).At(0, 84).Node));
        // Mission 1 lands at y 34, mission 2 at -1, 35 lower.
        miniItem.AddRange(Missions.Select(number => cUIGameChallengeQuestMiniItem.Build().At(0, 69 - number * 35)));
        return Face("Mini", MiniWidth, OnClick_Mini).FadingIn().With(objMiniTitleList).With(miniItem).With(
            Kit.Button(Tone.Blue, OnClick_OpenMap).Sized(104, 50).At(0, -84).With(Kit.Glyph("map", 32).At(0, 1)));
    }

    Node BigFace()
    {
        objBigTitleList.AddRange(Grades.Select(grade => Kit.Group(
            Trophy(grade).At(-148, 0),
            Kit.Heading($"challenge.grade_{grade}", 24).LeftAt(-106, -2, 220)).At(0, 86)));
        // AddRange runs the lazy Select once, so each call of SlidingRow also adds its player to
        // animBigItemList in the same order.
        bigItem.AddRange(Missions.Select(SlidingRow));

        var face = Face("Big", BigWidth, OnClick_Big).With(objBigTitleList).With(bigItem).With(
            Kit.IconButton("map", OnClick_OpenMap, size: 52).At(154, 86));
        // 140 / 400 = 0.35. Both faces pivot at the top left, so at this X scale the big face is
        // just as wide as the mini one it grows from or shrinks to.
        const float Folded = MiniWidth / BigWidth;
        animAnchorBig = face.Add(new ClipPlayer(
            new Clip(BackIn, 0.25f).Key(Channel.ScaleX, (0, Folded), (0.18f, 1.04f), (0.25f, 1)),
            new Clip(BackOut, 0.3f).Key(Channel.ScaleX, (0.12f, 1), (0.3f, Folded))));
        return face;
    }

    cUIGameChallengeQuestBigItem SlidingRow(int number)
    {
        var row = cUIGameChallengeQuestBigItem.Build().At(0, 81 - number * 54);
        // Each row starts a little after the one above: row 1 enters at 0.08 s and rests at 0.28,
        // row 2 starts at 0.16. On leaving, row 1 goes at once and row 2 at 0.04.
        var (enter, leave) = (number * 0.08f, (number - 1) * 0.04f);
        animBigItemList.Add(row.Node.Add(new ClipPlayer(
            new Clip(RowIn + number, 0.5f)
                .Key(Channel.X, (enter, -40), (enter + 0.2f, 0)).Key(Channel.Alpha, (enter, 0), (enter + 0.2f, 1)),
            new Clip(RowOut + number, 0.3f)
                .Key(Channel.X, (leave, 0), (leave + 0.14f, -40)).Key(Channel.Alpha, (leave, 1), (leave + 0.14f, 0)))));
        return row;
    }
}
