namespace Trelon.Services.Local;

public static class LocalPlatform
{
    /// <summary>The desktop's own providers. They keep their files in the data folder and use no network.</summary>
    /// <param name="advertisements">Called once the scene exists.</param>
    /// <exception cref="StartupException">The folder holds a settings file that can't be used.</exception>
    public static Platform Create(string dataFolder, Func<AdvertisementView> advertisements)
    {
        var account = SettingsFile.Read(dataFolder);
        var leaderboard = Path.GetFullPath(Path.Combine(dataFolder, account.LeaderboardFile));
        // A user without an entry in the system's user list has no name.
        var user = string.IsNullOrWhiteSpace(Environment.UserName) ? "Player" : Environment.UserName;
        return new Platform(
            new LocalAdNetwork(advertisements),
            new LocalAnalytics(Path.Combine(dataFolder, "analytics")),
            new LocalGameService(leaderboard, user),
            account);
    }
}
