namespace Trelon.Services;

/// <summary>A source of advertisements. Any callback or event may come at once or later, on any thread.</summary>
public interface IAdNetwork
{
    void Start(Action ready);

    /// <summary>Calls back with the advertisement, or with the reason why there is none.</summary>
    void LoadRewarded(string unit, Action<IRewardedAd?, string?> loaded);

    /// <inheritdoc cref="LoadRewarded"/>
    void LoadInterstitial(string unit, Action<IInterstitialAd?, string?> loaded);

    /// <summary>Makes an empty banner of the standard size at the bottom of the window.</summary>
    IBannerView CreateBanner(string unit);
}

/// <summary>A loaded advertisement that covers the window, good for one showing.</summary>
public interface IFullScreenAd
{
    bool CanShow { get; }

    /// <summary>Releases it, and takes it off the screen if it is still there.</summary>
    void Destroy();
}

public interface IRewardedAd : IFullScreenAd
{
    /// <summary>Calls back with the reward, or with null when it was closed early or could not be shown.</summary>
    void Show(Action<Reward?> finished);
}

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}

public interface IBannerView
{
    event Action Loaded;
    event Action<string> LoadFailed;
    event Action Clicked;

    void Load(AdRequest request);
}

/// <summary>One request for a banner.</summary>
public sealed class AdRequest;

/// <summary>Proof that an advertisement was watched to its end. What that is worth is the game's to say.</summary>
public sealed record Reward(string Unit);
