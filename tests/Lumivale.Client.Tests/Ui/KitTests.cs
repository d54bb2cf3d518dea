/*
 * Builds a dialog from the widgets of Kit, lays it over a tap area that fills the screen, and
 * drives it with clicks and a drag. Sample notes the handlers that ran in Heard, so one comparison
 * at the end shows which clicks arrived and in what order. Build also makes the picture that the
 * test saves for people to look at; no check reads it.
 */
namespace Lumivale.Client.Tests;

public sealed class KitTests : ClientTest
{
    sealed class Sample : cPopupBase
    {
        public readonly List<string> Heard = [];
        /// <summary>
        /// Build fills Claim and List while it lays out the dialog, so they are null before that.
        /// </summary>
        public TwoFaced Claim = null!;
        public ScrollView List = null!;

        /// <summary>
        /// Notes the click without calling the base, so the dialog stays open for the drag that
        /// follows.
        /// </summary>
        public override void Close() => Heard.Add("close");

        public void OnClick_Buy() => Heard.Add("buy");

        public void OnClick_Claim() => Heard.Add("claim");
    }

    /// <summary>
    /// The Korean and Thai labels put scripts other than Latin into the picture.
    /// </summary>
    static Node Build() => Kit.Dialog<Sample>(Words.Raw("Treasure Room"), (1080, 560), sample =>
    [
        Kit.Across(8,
            Kit.Tab(Words.Raw("Ranking"), null, 180).Set(tab => tab.IsOn = true),
            Kit.Tab(Words.Raw("Friends"), null, 180)).At(-270, 195),
        Kit.Panel(490, 290).At(-270, 15).With(
            sample.List = Kit.List(480, 280).Set(list => list.Content.With(Enumerable.Range(1, 8).Select(Row)))),
        Kit.Card(Tone.Blue, 230, 300).At(125, 70).With(
            Kit.Rays(250).At(0, 50), Kit.Picture("item/shop_gold_5").At(0, 55), Kit.Amount(34, "2,500,000").Wide(200).At(0, -45),
            Kit.Button(Tone.Buy, sample.OnClick_Buy, Kit.Figure(32, "$4.99")).Sized(190, 62).At(0, -102),
            Kit.Sticker(Kit.Figure(26, "+50%"), 88).At(-88, 122)),
        Kit.GoldCounter(Kit.Figure(30, "2,531,400"), 230).At(400, 192),
        Kit.Gauge(250, label: Kit.Figure(20, "62/100")).Set(gauge => gauge.Value = 0.62f).At(390, 130),
        Kit.Across(12, Kit.Switch().Set(on => on.IsOn = true), Kit.Switch()).At(390, 72),
        Kit.Across(8, Kit.IconButton("mail", null).With(Kit.Badge().At(26, 26)), Kit.RoundButton("share", null, Tone.Plum),
            Kit.CheckBox().Set(box => box.IsOn = true), Kit.InfoButton(default)).At(390, 4),
        Kit.Input(250, Words.Raw("Your name")).At(390, -66),
        Kit.Body(Words.Raw("Spin any slot to fill the chest, then claim it before the day ends."), 480, 64, 22).At(260, -135),
        Kit.Dots(5).At(-270, -148),
        Kit.Divider(900).At(0, -176),
        Kit.Across(14,
            sample.Claim = Kit.TwoFacedButton(Tone.Gold, sample.OnClick_Claim, Words.Raw("Claim")),
            Kit.Button(Tone.Blue, null, Words.Raw("Watch"), "glyph/video"),
            Kit.Button(Tone.Plum, null, Words.Raw("보상 받기")),
            Kit.Button(Tone.Disabled, null, Words.Raw("รับรางวัล"))).At(0, -225),
    ]);

    /// <summary>
    /// Ranks run from 1 to 8, and the tier icon counts the other way: rank 1 shows tier 8 and rank
    /// 8 shows tier 1.
    /// </summary>
    static Image Row(int rank) => Kit.Row(460, 80, lit: rank == 2).With(
        Kit.Portrait(Kit.Picture($"item/profile_{rank}"), 64).At(-186, 1),
        Kit.Label(Words.Raw($"Player {rank}"), 24).LeftAt(-142, 14, 160),
        Kit.Note(Words.Raw("Level 42")).LeftAt(-142, -14, 160),
        Kit.Amount(28, "1,284,900").RightAt(150, 0, 140),
        Kit.Icon($"public/public_tier_{9 - rank}", 66).At(188, 1));

    [Fact]
    public void A_dialog_takes_the_clicks_meant_for_it_and_shields_what_is_behind()
    {
        var screen = Node.Spawn("Screen").Stretch();
        var sample = Build().Get<Sample>()!;
        // The dialog comes last and so lies on top of the tap area.
        screen.With(Kit.Backdrop(Art.Ui("title/backdrop")), Kit.TapArea(() => sample.Heard.Add("behind")), sample);
        Host.Run(0.5);
        Host.SavePicture(Path.Combine(AppContext.BaseDirectory, "../../../screens/kit.png"));

        // The dialog is 1080 wide and reaches to -540, so this click lands beside it. It must
        // still not reach the tap area, whose "behind" would show up in Heard.
        Host.Click(new(-620, 0));
        Click("Buy");
        Click("Claim");
        // Turned off, the button keeps its place but must not call its handler, so "claim" is
        // expected once.
        sample.Claim.IsOn = false;
        Click("Claim");
        Click("Close");
        Assert.Equal(["buy", "claim", "close"], sample.Heard);

        var (firstRow, lastRow) = (sample.List.Content.Children[0], sample.List.Content.Children[^1]);
        Assert.True(sample.List.Node.WorldRect.Contains(firstRow.WorldPosition));
        // Eight rows of 80 need at least 640 in a view of 280, so the last row starts out of
        // sight. The drag goes further than the list has to scroll.
        Host.Drag(sample.List.Node.WorldPosition, sample.List.Node.WorldPosition + new Vector2(0, 600));
        Assert.True(sample.List.Node.WorldRect.Contains(lastRow.WorldPosition));

        // Looks a button up by its node name; a name that is not found ends the test with an
        // exception.
        void Click(string name) => Host.Click(sample.Node.Find(name)!.WorldPosition);
    }
}
