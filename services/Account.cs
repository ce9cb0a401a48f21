namespace Trelon.Services;

/// <summary>The values that name this game to its services. The defaults work as they are.</summary>
public sealed record Account
{
    public string RewardedUnit { get; init; } = "rewarded";
    public string InterstitialUnit { get; init; } = "interstitial";
    public string BannerUnit { get; init; } = "banner";
    public string Leaderboard { get; init; } = "fortune";

    /// <summary>Where the scores are kept. A relative path starts at the data folder.</summary>
    public string LeaderboardFile { get; init; } = "leaderboard.db";

    /// <summary>What the support button opens: unless set, the help page shipped beside the executable.</summary>
    public string SupportPage { get; init; } = FileAddress(Path.Combine(AppContext.BaseDirectory, "help", "index.html"));

    private static string FileAddress(string path) => new Uri(path).AbsoluteUri;
}
