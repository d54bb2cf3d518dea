using static Lumivale.Client.PosterDialog;

namespace Lumivale.Client;

/// <summary>The dialogs of the desktop stand-ins.</summary>
static class Sheets
{
    static readonly Tone[] AccountTones = [Tone.Red, Tone.Blue, Tone.Plum];

    public static void Permission(Action<bool> answer) =>
        Ask("platform.permission.title", Kit.Picture("poster/key"), "platform.permission.allow", "platform.permission.deny", answer,
            Message("platform.permission.text"));

    /// <summary>
    /// The outcome is discarded, so the caller cannot learn which button was pressed. Without a
    /// positive text the button gets the standard caption, and without a negative one there is a
    /// single button.
    /// </summary>
    public static void MessageBox(string title, string message, string? positive, string? negative) =>
        Ask(Words.Raw(title), Kit.Picture("poster/notice"), positive is null ? "platform.ok" : Words.Raw(positive),
            negative is null ? default(Words?) : Words.Raw(negative), _ => { },
            Message(Words.Raw(message)));

    /// <summary>
    /// Choosing a row answers with its account at once, without a confirming button; Cancel and the
    /// back key answer null.
    /// </summary>
    public static void ChooseAccount(IReadOnlyList<LocalAccount> accounts, Action<LocalAccount?> answer) =>
        Open("platform.account.title", Size, () => answer(null), sheet =>
        [
            Spread(Kit.Picture("poster/key"),
                Kit.Down(2, accounts.Select((account, index) => AccountRow(account, index, () => sheet.Answer(() => answer(account)))))
                    .At(0, 44),
                Kit.Body("platform.account.note", 290, 64, 20).Tinted(Palette.Soft).LeftAt(-262, -128, 290),
                Kit.Button(Tone.Blue, sheet.Dismiss, "platform.cancel").Named("Cancel").Sized(210, 68).At(164, -128)),
        ]);

    public static void SocialLogin(Action<bool> answer) =>
        Ask("platform.social.title", Kit.Picture("poster/together"), "platform.social.connect", "platform.cancel", answer,
            Kit.Seal("friends", Tone.Blue, 76).At(-86, 66),
            Kit.Glyph("right", 40).At(0, 66).Blinking(),
            Kit.Icon("public/icon_large", 76).At(86, 66),
            Kit.Body("platform.social.text", 500, 76, 25).At(0, -18),
            Footnote("platform.social.note"));

    /// <summary>Answers with the ids of those chosen, or with null when cancelled.</summary>
    public static void Invite(string message, IReadOnlyList<SamplePerson> people, Action<List<string>?> answer)
    {
        // Everyone starts out chosen. The rows change this same list, so the confirmed answer
        // holds the ticks as they stand; unticking everybody gives an empty list, which differs
        // from the null of a cancelled dialog.
        var chosen = people.Select(person => person.SnsId).ToList();
        var list = Kit.Grid(760, 336, (368, 75), spacing: 8).At(0, -6);
        // The rows are made before the dialog opens, because they need the chosen list and not the
        // sheet.
        list.Content.With(people.Select(person => FriendRow(person, chosen)));
        Open("platform.invite.title", (840, 600), () => answer(null), sheet =>
        [
            Kit.Label(Words.Raw(message), 24).Wide(740).At(0, 218),
            Kit.Note("platform.social.note").Wide(740).At(0, 184),
            list,
            Answers(sheet, "platform.invite.send", "platform.cancel", () => answer(chosen)).At(0, -232),
        ]);
    }

    /// <summary>
    /// A picture that could not be loaded is replaced by the game's icon.
    /// </summary>
    public static void Share(string title, string message, Sprite? picture, Action<bool> answer) =>
        Ask("platform.share.title", Kit.Picture("poster/together"), "platform.share.post", "platform.cancel", answer,
            Image.Of(picture ?? Art.Ui("public/icon_large")).Sized(150, 150).At(-178, 24),
            Kit.Heading(Words.Raw(title), 28).LeftAt(-86, 76, 336),
            Kit.Body(Words.Raw(message), 336, 104, 22).LeftAt(-86, -2, 336),
            Footnote("platform.social.note"));

    /// <summary>
    /// The price is stored in hundredths, so 499 shows as "$ 4.99". An unknown product still opens
    /// the dialog, with an empty name and no amount.
    /// </summary>
    public static void Purchase(cDataForm_REF_SHOP? product, Action<bool> answer) =>
        Ask("platform.store.title", Kit.Picture("poster/till"), "platform.store.buy", "platform.cancel", answer,
            Kit.Heading(Words.Raw(product?.m_reward_name ?? ""), 34).Wide(490).At(0, 70),
            Kit.Well(280, 80, Kit.Amount(50, $"$ {product?.m_sale_cost_aos / 100m:0.00}")).At(0, -6),
            Footnote("platform.store.note").Tinted(Palette.Good));

    static Label Footnote(Words text) => Kit.Note(text).Wide(500).At(0, -86);

    /// <summary>
    /// False is bound to dismissal, so the cancel button and the back key both answer it; true
    /// comes from the confirm button alone.
    /// </summary>
    static void Ask(Words title, Image poster, Words yes, Words? no, Action<bool> answer, params IPart[] content) =>
        Open(title, Size, () => answer(false), sheet => [Spread(poster, Notice(content), Answers(sheet, yes, no, () => answer(true)))]);

    /// <summary>
    /// With no cancel text just the confirm button is made, but the back key can still dismiss the
    /// sheet. Confirm must go through sheet.Answer, which closes the dialog and blocks a second
    /// answer.
    /// </summary>
    static Node Answers(Sheet sheet, Words yes, Words? no, Action confirmed) =>
        Buttons(no is { } text ? [Kit.Button(Tone.Blue, sheet.Dismiss, text).Named("Cancel")] : [])
            .With(Kit.Button(Tone.Go, () => sheet.Answer(confirmed), yes).Named("Confirm"));

    /// <summary>
    /// The content is a function of the sheet because its buttons need the sheet they close, which
    /// exists only while the dialog is being built.
    /// </summary>
    static void Open(Words title, (float, float) size, Action dismissed, Func<Sheet, IEnumerable<IPart>> content) =>
        Sheet.Show(Kit.Dialog<Sheet>(size, sheet => [.. content(sheet), Kit.Title(title)]), dismissed);

    /// <summary>
    /// The colours repeat when accounts outnumber them: with three tones, index 3 gets the first
    /// again.
    /// </summary>
    static Image AccountRow(LocalAccount account, int index, Action choose) => Kit.Row(PageWidth + 6, 80).With(
        Kit.Seal("person", AccountTones[index % AccountTones.Length], 60).At(-226, 1),
        Kit.Label(Words.Raw(account.Name), 30).LeftAt(-182, 1, 240),
        Kit.Button(Tone.Go, choose, "platform.account.choose").Named(account.Name).Sized(190, 60).At(168, 1));

    static Image FriendRow(SamplePerson person, List<string> chosen)
    {
        var picture = Kit.Glyph("person");
        // The glyph stays as the portrait unless a picture arrives, since a failed fetch makes no
        // call.
        cNative.GetFBProfile(sprite => picture.Sprite = sprite, person.SnsId);
        var tick = Kit.CheckBox(on =>
        {
            // Ticking someone again puts the id at the end, so the list follows the order of
            // clicks, not of rows.
            if (on) chosen.Add(person.SnsId);
            else chosen.Remove(person.SnsId);
        });
        // The person is already in the chosen list; running the handler here would add the id
        // twice, and one untick would then leave a copy behind.
        tick.SetSilently(true);
        return Kit.Row(368, 75).With(
            Kit.Portrait(picture, 62).At(-142, 0),
            Kit.Label(Words.Raw(person.Name)).LeftAt(-98, 0, 200),
            tick.Named(person.Name).At(142, 0));
    }
}
