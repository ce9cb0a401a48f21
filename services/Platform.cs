namespace Trelon.Services;

/// <summary>The providers behind the three service clients, and the account values that they are called with.</summary>
public sealed record Platform(IAdNetwork Ads, IAnalytics Analytics, IGameService GameService, Account Account)
{
    private static Platform? installed;

    public static Platform Current => installed ?? throw new InvalidOperationException("No platform services are installed.");

    /// <summary>Called once, before the scene is built and before any client is used.</summary>
    public static void Install(Platform platform) => installed = platform;
}
