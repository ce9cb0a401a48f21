/*
 * Turns an optional JSON file in the data folder into an Account. Read parses the file and folds
 * its properties, in file order, through Apply, which looks each name up in a table of setters. A
 * setter returns a changed copy of the account, so a setting that is left out keeps the default of
 * Account. Faults in the text or in reading it come together in Read, which rethrows them as one
 * StartupException that names the path.
 */
using System.Text.Json;

namespace Trelon.Services.Local;

/// <summary>Reads the account values from the optional settings file.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Names are matched by exact case, and the error for an unknown name lists these keys.
    /// </summary>
    private static readonly Dictionary<string, Func<Account, string, Account>> Settings = new()
    {
        ["rewardedUnit"] = (account, value) => account with { RewardedUnit = value },
        ["interstitialUnit"] = (account, value) => account with { InterstitialUnit = value },
        ["bannerUnit"] = (account, value) => account with { BannerUnit = value },
        ["leaderboard"] = (account, value) => account with { Leaderboard = value },
        ["leaderboardFile"] = (account, value) => account with { LeaderboardFile = FilePath(value) },
        ["supportPage"] = (account, value) => account with { SupportPage = WebAddress(value) },
    };

    /// <exception cref="StartupException">The file is there but can't be used.</exception>
    public static Account Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path))
            return new Account();

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), HandWritten);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("it must hold one JSON object");
            // A name that is listed twice is applied twice, so the later value wins; an empty
            // object gives the defaults.
            return document.RootElement.EnumerateObject().Aggregate(new Account(), Apply);
        }
        catch (JsonException fault)
        {
            throw Unusable(path, $"line {fault.LineNumber + 1} is not valid JSON");
        }
        catch (Exception fault)
            when (fault is FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Unusable ends the sentence itself, so a full stop at the end of the message is cut.
            throw Unusable(path, fault.Message.TrimEnd('.'));
        }
    }

    private static Account Apply(Account account, JsonProperty setting)
    {
        if (!Settings.TryGetValue(setting.Name, out var set))
            throw new FormatException($"\"{setting.Name}\" is not one of {string.Join(", ", Settings.Keys)}");

        // A number, true, null or a nested object becomes null here and is refused below together
        // with blank text.
        var value = setting.Value.ValueKind == JsonValueKind.String ? setting.Value.GetString() : null;
        return string.IsNullOrWhiteSpace(value)
            ? throw new FormatException($"\"{setting.Name}\" must be a text that is not empty")
            : set(account, value);
    }

    // Any other scheme would let the file choose which program the support button starts.
    private static string WebAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address.AbsoluteUri
            : throw new FormatException("\"supportPage\" must be an http or https address");

    private static string FilePath(string value) =>
        value.IndexOfAny(Path.GetInvalidPathChars()) < 0
            ? value
            : throw new FormatException("\"leaderboardFile\" must be a path");

    private static StartupException Unusable(string path, string fault) => new($"The settings in {path} can't be used: {fault}.");
}
