using Trelon.Core;
using Trelon.Services;

namespace Trelon;

/// <summary>Keeps advertisements loaded in the background, and shows them on request with the interface hidden.</summary>
public class Advertisement : Singleton<Advertisement>.Class
{
    private const float InterstitialSeconds = 1;

    private static readonly Repeater RewardedFetch = new(0.1f);
    private static readonly Repeater IntersitialFetch = new(0.1f);
    private static readonly Repeater BannerFetch = new(1);

    private static IBannerView? BannerView;

    // Volatile, because the network may start the loops and raise the banner's events on threads of its own.
    private static volatile IRewardedAd? Rewarded;
    private static volatile IInterstitialAd? Intersitial;
    private static volatile AdRequest? Banner;

    private static bool showing;

    private static string RewardedID => Platform.Current.Account.RewardedUnit;
    private static string IntersitialID => Platform.Current.Account.InterstitialUnit;
    private static string BannerID => Platform.Current.Account.BannerUnit;
    private static IAdNetwork Network => Platform.Current.Ads;

    /// <summary>Only a window more than twice as tall as wide has a strip to spare.</summary>
    internal static bool RoomForBanner => Display.Height > 2 * Display.Width;

    /// <summary>Start-up hook, called before the scene is built.</summary>
    public static void Register() => Singleton<Advertisement>.Register();

    public override void Initialize(Configuration configuration)
    {
        RewardedFetch.Configure(false, FetchRewarded);
        IntersitialFetch.Configure(false, FetchInterstitial);
        BannerFetch.Configure(false, FetchBanner);
        Network.Start(ready: () =>
        {
            RewardedFetch.Enable();
            IntersitialFetch.Enable();
        });
        MakeBannerView();
    }

    /// <summary>Yields null when none is ready, another is showing, or the player closes it early.</summary>
    public static async Task<Reward?> ShowReward()
    {
        if (showing || Rewarded is not { } advertisement)
            return null;

        Reward? reward = null;
        await Present(advertisement, () => Rewarded = null, async () =>
        {
            var outcome = new Reply<Reward?>();
            advertisement.Show(outcome.Give);
            reward = await outcome.Wait();
        });
        return reward;
    }

    public static async Task ShowIntersitial()
    {
        if (showing || Intersitial is not { } advertisement)
            return;

        await Present(advertisement, () => Intersitial = null, async () =>
        {
            advertisement.Show();
            await Task.Delay(InterstitialSeconds);
        });
    }

    /// <summary>From now on a banner is kept loaded, as soon as the window has room for one.</summary>
    public static void ShowBanner() => Context.Branch(BannerFetch.Enable);

    /// <summary>Uses the advertisement up however its showing ends, so that its loop loads the next.</summary>
    private static async Task Present(IFullScreenAd advertisement, Action emptySlot, Runnable show)
    {
        if (!advertisement.CanShow)
        {
            Discard();
            return;
        }

        showing = true;
        try
        {
            await GUI.Pause(ShowOnce);
        }
        finally
        {
            showing = false;
        }

        async Task ShowOnce()
        {
            try
            {
                await show();
            }
            catch (Exception failure) when (failure is not Signal)
            {
                Log.Exception(failure);
            }
            finally
            {
                Discard();
            }
        }

        void Discard()
        {
            advertisement.Destroy();
            emptySlot();
        }
    }

    private static async Task FetchRewarded() =>
        Rewarded ??= await Load<IRewardedAd>(Network.LoadRewarded, RewardedID);

    private static async Task FetchInterstitial() =>
        Intersitial ??= await Load<IInterstitialAd>(Network.LoadInterstitial, IntersitialID);

    private static Task<Type?> Load<Type>(Action<string, Action<Type?, string?>> request, string unit)
        where Type : class, IFullScreenAd
    {
        var reply = new Reply<Type?>();
        request(unit, (loaded, error) => reply.Give(error is null && loaded is { CanShow: true } ? loaded : null));
        return reply.Wait();
    }

    private static Task FetchBanner()
    {
        // The window may have been made tall since start-up.
        MakeBannerView();
        if (BannerView is not null && Banner is null)
            BannerView.Load(Banner = new AdRequest());
        return Task.Completed;
    }

    private static void MakeBannerView()
    {
        if (BannerView is not null || !RoomForBanner)
            return;

        BannerView = Network.CreateBanner(BannerID);
        BannerView.Loaded += () => Log.Info("Banner Loaded!");
        BannerView.LoadFailed += error =>
        {
            Log.Info($"Banner Load FAILED! {error}");
            Banner = null;
        };
        BannerView.Clicked += () => Banner = null;
    }
}
