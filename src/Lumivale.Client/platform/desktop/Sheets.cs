namespace Lumivale.Client;

/// <summary>The dialogs of the desktop stand-ins.</summary>
static class Sheets
{
    const float ButtonRow = 66;
    const float ButtonSpread = 140;

    static readonly Tone[] AccountTones = [Tone.Red, Tone.Blue, Tone.Plum];

    public static void Permission(Action<bool> answer) =>
        Ask("platform.permission.title", (680, 400), "platform.permission.allow", "platform.permission.deny", answer,
            Kit.Icon("public/icon_large", 96).At(0, 86),
            Kit.Body("platform.permission.text", 580, 90).At(0, -20));

    public static void MessageBox(string title, string message, string? positive, string? negative) =>
        Ask(Words.Raw(title), (680, 380), positive is null ? "platform.ok" : Words.Raw(positive),
            negative is null ? default(Words?) : Words.Raw(negative), _ => { },
            Kit.Body(Words.Raw(message), 580, 190).At(0, 36));

    public static void ChooseAccount(IReadOnlyList<LocalAccount> accounts, Action<LocalAccount?> answer) =>
        Open("platform.account.title", (680, 520), () => answer(null), sheet =>
        [
            Kit.Down(8, accounts.Select((account, index) => AccountRow(account, index, () => sheet.Answer(() => answer(account)))))
                .At(0, 62),
            Kit.Note("platform.account.note").Wide(600).At(0, -112),
            Kit.Button(Tone.Blue, sheet.Dismiss, "platform.cancel").Named("Cancel").Pin(Anchor.Bottom, 0, ButtonRow),
        ]);

    public static void SocialLogin(Action<bool> answer) =>
        Ask("platform.social.title", (720, 460), "platform.social.connect", "platform.cancel", answer,
            Kit.Seal("friends", Tone.Blue, 104).At(-130, 110),
            Kit.Glyph("right", 48).At(0, 110).Blinking(),
            Kit.Icon("public/icon_large", 104).At(130, 110),
            Kit.Body("platform.social.text", 620, 80).At(0, 0),
            Kit.Note("platform.social.note").Wide(640).At(0, -76));

    /// <summary>Answers with the ids of those chosen, or with null when cancelled.</summary>
    public static void Invite(string message, IReadOnlyList<SamplePerson> people, Action<List<string>?> answer)
    {
        var chosen = people.Select(person => person.SnsId).ToList();
        var list = Kit.Grid(760, 336, (368, 75), spacing: 8).At(0, 6);
        list.Content.With(people.Select(person => FriendRow(person, chosen)));
        Ask("platform.invite.title", (840, 560), "platform.invite.send", "platform.cancel", send => answer(send ? chosen : null),
            Kit.Label(Words.Raw(message), 24).Wide(740).At(0, 202),
            list);
    }

    public static void Share(string title, string message, Sprite? picture, Action<bool> answer) =>
        Ask("platform.share.title", (780, 460), "platform.share.post", "platform.cancel", answer,
            Kit.Panel(690, 200).At(0, 64).With(
                Image.Of(picture ?? Art.Ui("public/icon_large")).Sized(170, 170).At(-246, 0),
                Kit.Heading(Words.Raw(title), 30).LeftAt(-150, 58, 470),
                Kit.Body(Words.Raw(message), 470, 110, 24).LeftAt(-150, -26, 470)),
            Kit.Note("platform.social.note").Wide(690).At(0, -76));

    public static void Purchase(cDataForm_REF_SHOP? product, Action<bool> answer) =>
        Ask("platform.store.title", (720, 440), "platform.store.buy", "platform.cancel", answer,
            Kit.Panel(630, 170).At(0, 66).With(
                Kit.Glow(220).At(-220, 0),
                Kit.Seal("shop", Tone.Gold, 116).At(-220, 0),
                Kit.Heading(Words.Raw(product?.m_reward_name ?? ""), 32).LeftAt(-130, 34, 420),
                Kit.Amount(48, $"${product?.m_sale_cost_aos / 100m:0.00}").LeftAt(-130, -30, 420)),
            Kit.Label("platform.store.note", 22).Tinted(Palette.Good).Wide(630).At(0, -62));

    static void Ask(Words title, (float, float) size, Words yes, Words? no, Action<bool> answer, params IPart[] content) =>
        Open(title, size, () => answer(false), sheet =>
        [
            .. content,
            Kit.Button(Tone.Go, () => sheet.Answer(() => answer(true)), yes).Named("Confirm")
                .Pin(Anchor.Bottom, no is null ? 0 : ButtonSpread, ButtonRow),
            no is { } text
                ? Kit.Button(Tone.Blue, sheet.Dismiss, text).Named("Cancel").Pin(Anchor.Bottom, -ButtonSpread, ButtonRow)
                : Kit.Group(),
        ]);

    static void Open(Words title, (float, float) size, Action dismissed, Func<Sheet, IEnumerable<IPart>> content) =>
        Sheet.Show(Kit.Dialog<Sheet>(size, sheet => [.. content(sheet), Kit.Title(title)]), dismissed);

    static Image AccountRow(LocalAccount account, int index, Action choose) => Kit.Row(590, 88).With(
        Kit.Seal("person", AccountTones[index % AccountTones.Length], 66).At(-244, 0),
        Kit.Label(Words.Raw(account.Name), 30).LeftAt(-196, 0, 260),
        Kit.Button(Tone.Go, choose, "platform.account.choose").Named(account.Name).Sized(190, 64).At(186, 0));

    static Image FriendRow(SamplePerson person, List<string> chosen)
    {
        var picture = Kit.Glyph("person");
        cNative.GetFBProfile(sprite => picture.Sprite = sprite, person.SnsId);
        var tick = Kit.CheckBox(on =>
        {
            if (on) chosen.Add(person.SnsId);
            else chosen.Remove(person.SnsId);
        });
        tick.SetSilently(true);
        return Kit.Row(368, 75).With(
            Kit.Portrait(picture, 62).At(-142, 0),
            Kit.Label(Words.Raw(person.Name)).LeftAt(-98, 0, 200),
            tick.Named(person.Name).At(142, 0));
    }
}
