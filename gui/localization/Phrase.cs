namespace Trelon;

/// <summary>What a label shows: a translated or a fixed text, and the phrases that fill its placeholders.</summary>
public readonly struct Phrase
{
    private const string Placeholder = "{0}";

    public Phrase(Localization localization, params Phrase[]? parameters)
    {
        Localization = localization;
        Parameters = parameters;
    }

    public Phrase(string? contents, params Phrase[]? parameters)
    {
        Hardcoded = contents;
        Parameters = parameters;
    }

    public Localization? Localization { get; }
    public string? Hardcoded { get; }
    public Phrase[]? Parameters { get; }

    /// <summary>The text in the selected language; null when the phrase has none.</summary>
    public string? Localize() => Localization is { } texts ? texts.Parse(Parameters) : Fill(Hardcoded, Parameters);

    public static implicit operator Phrase(Localization localization) => new(localization);

    public static implicit operator Phrase(string? contents) => new(contents);

    /// <summary>Every placeholder is written "{0}": their order, not a number, decides which parameter fills them.</summary>
    internal static string? Fill(string? text, Phrase[]? parameters)
    {
        foreach (var parameter in parameters ?? [])
        {
            ArgumentNullException.ThrowIfNull(text);
            var place = text.IndexOf(Placeholder, StringComparison.Ordinal);
            if (place >= 0)
                text = string.Concat(text.AsSpan(0, place), parameter.Localize(), text.AsSpan(place + Placeholder.Length));
        }
        return text;
    }
}
