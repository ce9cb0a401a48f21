using System.Text.RegularExpressions;

namespace Trelon.Marvolt.Workshop.Gallery;

internal static partial class Wording
{
    private static readonly Dictionary<string, Localization> Table = Translations.All.ToDictionary();

    /// <summary>Whether a text shows the workings: a key, an unfilled placeholder, a stand-in or a broken number.</summary>
    public static bool IsRaw(string text) =>
        StandIn().IsMatch(text)
        || CodeWord().Matches(text).Any(word => Table.ContainsKey(word.Value))
        // Many keys are plain English words, and so may be the right text of some entry.
        || (Table.ContainsKey(text)
            && !Table.Values.Any(entry => text.Equals(entry.Parse(), StringComparison.OrdinalIgnoreCase)));

    [GeneratedRegex(@"NOT CONFIGURED|INVALID TRANSLATION|\{\d\}|\bNaN\b|Infinity|∞")]
    private static partial Regex StandIn();

    [GeneratedRegex(@"\b[A-Z][a-z]+[A-Z\d]\w*")]
    private static partial Regex CodeWord();
}
