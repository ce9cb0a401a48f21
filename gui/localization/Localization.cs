namespace Trelon;

/// <summary>One text in both languages.</summary>
public readonly record struct Localization(string? English, string? Spanish)
{
    /// <summary>Takes a full translator's row, of which the two supported languages are kept.</summary>
    public Localization(
        string? english, string? spanish, string? german, string? french, string? italian, string? russian, string? belgian,
        string? norwegian, string? finnish, string? filipino, string? greek, string? portuguese, string? turkish,
        string? japanese)
        : this(english, spanish)
    {
    }

    /// <summary>The text in the selected language, with each parameter in the place of the next "{0}".</summary>
    public string? Parse(params Phrase[]? parameters) =>
        Phrase.Fill(Language.Selected == Languages.Spanish ? Spanish : English, parameters);
}
