namespace Tidelink.Engine;

public enum Language
{
    English,
    Vietnamese,
    Japanese,
}

public static class Localization
{
    /// <summary>The interface language. It is kept across runs, and labels follow it at once.</summary>
    public static Language Current
    {
        get => Preferences.Current.Language;
        set
        {
            if (value == Current)
                return;
            Preferences.Current.Language = value;
            Preferences.Current.Save();
        }
    }

    /// <summary>The language of a two-letter code; null when there are no texts in it.</summary>
    public static Language? FromCode(string? code) => code switch
    {
        "en" => Language.English,
        "vi" => Language.Vietnamese,
        "ja" => Language.Japanese,
        _ => null,
    };
}

/// <summary>A text in every language. A plain string stands for one that reads the same in all. Vietnamese binds the
/// syllables of a word, and the few words that read as one, with a no-break space, so that no line parts them.</summary>
public sealed record Phrase(string English, string Vietnamese, string Japanese)
{
    public static implicit operator Phrase(string text) => new(text, text, text);

    public string In(Language language) => language switch
    {
        Language.Vietnamese => Vietnamese,
        Language.Japanese => Japanese,
        _ => English,
    };

    /// <summary>Fills in the parameter written as {name}.</summary>
    public Phrase With(string name, object value)
    {
        string Fill(Language language) => In(language).Replace($"{{{name}}}", value is Phrase inner ? inner.In(language) : $"{value}");
        return new(Fill(Language.English), Fill(Language.Vietnamese), Fill(Language.Japanese));
    }

    public override string ToString() => In(Localization.Current);
}
