/*
 * Builds the whole map view from the challenge tables: scenery, titles, plaques and a scrolling
 * trail of islands joined by dotted lines. Map fills the lists and fields of a
 * cUIChallengeMapObject, which then shows and animates them by index. Every grade's islands are
 * made up front on the same places, and the map object's refresh leaves only the current grade's
 * visible. The steps are read while the view is built, so it fits only the challenge running at
 * that moment.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The views of the "voyage" challenge: a chain of islands, sailed by day, at sunset and under the stars.</summary>
static partial class VoyageMap
{
    public const int Grades = 3;

    const string Bundle = "challenge.voyage";
    // At either end of the narrowest view, the margin keeps the ship in sight and the texts of the third island whole.
    const float IslandPitch = 450, Margin = 265;
    const int DotsPerLine = 7;

    [Template(Bundle, "ui/MapItem")]
    static cUIChallengeMapObject Map() => Node.Make<cUIChallengeMapObject>().Stretch().Set(map =>
    {
        // Scenery and titles are added from grade 1 upwards, because the map object shows entry i
        // when the grade is i + 1.
        var grades = Enumerable.Range(1, Grades).ToList();
        map.objSceneryList.AddRange(grades.Select(Scenery));
        map.objTitleList.AddRange(grades.Select(Title));
        map.With(map.objSceneryList).With(
            map.scroll = Trail(map),
            Kit.Group(map.objTitleList).Pin(Anchor.Top, 0, -62),
            Plaque(UI_STRING.UI_TEXT_CHALLENGE_QUEST_21, "public/public_icon_coin", map.text_rewardCount = Kit.Amount(26))
                .Pin(Anchor.TopLeft, 170, -56),
            Plaque(UI_STRING.UI_TEXT_CHALLENGE_QUEST_20, "icon/clock", map.text_remainTime = Kit.Label(size: 24))
                .Pin(Anchor.TopRight, -218, -56),
            map.anchorFinished = Kit.Ribbon(Kit.Heading(UI_STRING.UI_TEXT_CHALLENGE_QUEST_22, 28), 820).Pin(Anchor.Bottom, 0, 48).Node,
            map.touchBlock = new Node("touchBlock").Stretch().Having(new Blocker()));
    });

    static Image Picture(string name) => Image.Of(Art.Of(Bundle, name));

    static List<cDataForm_REF_CHALLENGE> StepsOf(int grade) =>
        Tables.m_ref_challenge.GetChallengeList(Global.challengeQuestInfo.ChallengeRefNo, (uint)grade);

    static Node Scenery(int grade) => Kit.Group(
        Kit.Backdrop(Art.Of(Bundle, $"sea_{grade}")),
        Kit.Sparkles(1400, 520, 7).At(0, -110));

    static Node Title(int grade) => Kit.Group(
        Kit.Ribbon(Kit.Heading($"challenge.grade_{grade}", 32), 500).At(0, -6),
        Kit.Across(-2, Enumerable.Range(1, Grades).Select(each => Kit.Icon("kit/star", 40).Set(star => star.Grey = each > grade ? 1 : 0)))
            .At(0, 36));

    static Node Plaque(Words name, string icon, Label value) => Kit.Group(
        Kit.Counter(Kit.Picture(icon), value, 240).At(0, -10),
        Kit.Label(name, 19).Wide(190).At(14, 30));

    static ScrollView Trail(cUIChallengeMapObject map)
    {
        // The lines, sights and width are shared by all grades and take their length from grade 1,
        // so the other grades need the same number of steps.
        int stops = StepsOf(1).Count;
        // Centres the trail on 0 and alternates the height. With five stops, stop 1 is at (-900,
        // -130), stop 2 at (-450, 30) and stop 3 at (0, -130).
        Vector2 Place(int idx) => new((idx - (stops + 1) / 2f) * IslandPitch, idx % 2 == 1 ? -130 : 30);

        for (int idx = 1; idx < stops; idx++) map.mapLineList.Add(Line(Place(idx), Place(idx + 1)));
        for (int grade = 1; grade <= Grades; grade++)
        {
            foreach (var (i, step) in StepsOf(grade).Index())
                map.mapPointList.Add(Point(step, i + 1, isLast: i + 1 == stops).At(Place(i + 1)));
        }

        // The margin is added beyond the first and the last stop. Five stops give 4 * 450 + 530 =
        // 2330, so the left edge is at -1165, which is 265 past stop 1 at -900.
        var content = new Node("Content").Sized((stops - 1) * IslandPitch + 2 * Margin, 720)
            .With(Enumerable.Range(1, stops).Select(idx => Sight(idx, Place(idx))))
            .With(map.mapLineList)
            .With(map.mapPointList);
        return new Node("Trail").Stretch().With(content).Add(new ScrollView { Content = content, Horizontal = true });
    }

    /// <summary>Something to look at in the open water above or below an island.</summary>
    static Node Sight(int idx, Vector2 island) => idx % 2 == 0
        ? Kit.Group(Picture($"sight_{idx / 2 % 3 + 1}").Bobbing(4, 2 + idx * 0.3f)).At(island.X, -262)
        : Kit.Group(Picture("far_isle").Scaled(idx % 4 == 1 ? 1 : -1, 1), Picture("gulls").At(90, 56).Bobbing(6, 3)).At(island.X - 60, 172);

    static cUIChallengeMapLineGroup Line(Vector2 from, Vector2 to) => Node.Make<cUIChallengeMapLineGroup>().Set(line =>
    {
        // Both ends are drawn in by 150 to clear the islands, and lowered by 66. Stops at (-900,
        // -130) and (-450, 30) give a line from (-750, -196) to (-600, -36).
        var (start, end) = (from + new Vector2(150, -66), to + new Vector2(-150, -66));
        for (int dot = 0; dot < DotsPerLine; dot++)
        {
            // Seven dots give shares of 0, 1/6 and so on up to 1, so both ends get a dot.
            // DotsPerLine has to stay above 1, or this divides by zero.
            float share = dot / (DotsPerLine - 1f);
            // X advances evenly, by 25 for a gap of 150, while Y averages a straight and an eased
            // course, which bends the line gently.
            var place = new Vector2(float.Lerp(start.X, end.X, share), float.Lerp(start.Y, end.Y, (share + Ease.InOut(share)) / 2));
            // Each pass adds one dot to both lists at the same place, and the lighting animation
            // relies on equal indexes being the same dot.
            line.OffList.Add(Picture("dot_off").At(place).Node);
            line.OnList.Add(Picture("dot_on").At(place).PoppingIn(2).Node);
        }
        line.With(line.OffList).With(line.OnList);
    });
}
