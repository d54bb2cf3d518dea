namespace Lumivale.Client;

/// <summary>Fills the label on its object, when it wakes, with one or two UI texts given by name.</summary>
public class cTextLocalize : Component
{
    public string languageKey = "";
    public string languageKey2 = "";

    Label? text;

    public string LocalizeText => languageKey;

    public string LocalizeText2 => languageKey2;

    public void UpdateLanguage()
    {
        if (text is not null && GetLocalizeText() is { } localized) text.Text = localized;
    }

    /// <summary>The two texts joined; null when that is empty, which leaves the label as it was made.</summary>
    public virtual string? GetLocalizeText() => TextOf(languageKey) + TextOf(languageKey2) is { Length: > 0 } joined ? joined : null;

    protected override void OnCreated()
    {
        text = Node.Get<Label>();
        UpdateLanguage();
    }

    static string TextOf(string key) => key.Length == 0 ? "" : cLanguageManager.Get(key);
}
