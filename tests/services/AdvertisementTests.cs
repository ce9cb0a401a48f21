/*
 * Drives the advertisement logic through a ScriptedAds, which keeps each load callback until the
 * test makes it. Answers are given through Elsewhere, on another thread, and frames are then run
 * so that their effect can be seen. Rewarded tests share Supply, which waits for a load to be
 * requested and answers it with a given advertisement; the banner test counts loads after each
 * event instead.
 */
using SkiaSharp;
using Trelon.Services;
using Trelon.Tests.Gui;
using static Trelon.Tests.Services.Scripted;

namespace Trelon.Tests.Services;

public class AdvertisementTests
{
    [Fact]
    public void LoadsAreRetriedOneAtATimeUntilOneCanBeShown() => Sandbox.Run(() =>
    {
        var ads = new ScriptedAds();
        using var host = Start(ads);
        // Nothing is loaded before the network calls Ready, and a reward asked for that early
        // comes back as null.
        Assert.Empty(ads.RewardedLoads);
        Assert.Null(host.Finish(Advertisement.ShowReward()));

        Elsewhere(ads.Ready!);
        (ScriptedAd?, string?)[] useless =
            [(null, "no fill"), (new ScriptedAd(), "error"), (new ScriptedAd { CanShow = false }, null)];
        // No advertisement, one that comes with an error, and one that can't be shown all count as
        // failed loads. Every turn finds exactly one new request within 2 seconds, and ShowReward
        // answers null at once rather than wait for it.
        foreach (var (advertisement, error) in useless)
        {
            host.Run(2);
            Assert.Single(ads.RewardedLoads);
            Assert.True(Advertisement.ShowReward().Watch() is { Done: true, Value: null });
            Elsewhere(() => ads.RewardedLoads.Dequeue()(advertisement, error));
        }

        var expiring = Supply(host, ads, new ScriptedAd());
        Assert.Empty(ads.RewardedLoads);
        // An advertisement can stop being showable while it is held. It must then be destroyed
        // without a showing, and a new load requested.
        expiring.CanShow = false;
        Assert.True(Advertisement.ShowReward().Watch() is { Done: true, Value: null });
        host.Run(0.2f);
        Assert.Equal((true, 0, 1), (expiring.Destroyed, expiring.Showings, ads.RewardedLoads.Count));
        Assert.Empty(host.Errors);
    });

    [Theory]
    [InlineData("pays")]
    [InlineData("is closed")]
    [InlineData("fails")]
    public void AShowingPaysAtMostOnceAndAlwaysGivesTheInterfaceBack(string ending) => Sandbox.Run(() =>
    {
        var ads = new ScriptedAds();
        using var host = Start(ads);
        ads.Ready!();
        var advertisement = Supply(host, ads, new ScriptedAd { FailsToShow = ending == "fails" });
        var reward = ending == "pays" ? new Reward("unit") : null;

        var first = Advertisement.ShowReward().Watch();
        // A second request during a showing gets null at once and doesn't add to Showings.
        Assert.True(Advertisement.ShowReward().Watch() is { Done: true, Value: null });
        host.Run(3);
        // When Show throws, Finish is never set, so there is no callback to make.
        if (ending != "fails")
        {
            Assert.Equal((false, false), (first.Done, GUI.Instance.Root.Active));
            Elsewhere(() => advertisement.Finish!(reward));
            // Only the first call may decide the result; this later reward must not replace it,
            // even when the first brought none.
            Elsewhere(() => advertisement.Finish!(new Reward("too late")));
        }
        host.RunUntil(() => first.Done);

        // A failure to show reaches the caller as a plain null. The exception ends up among the
        // host's errors.
        Assert.Equal((reward, null), (first.Value, first.Failure));
        Assert.Equal((1, true, 1), (advertisement.Showings, advertisement.Destroyed, ads.RewardedLoads.Count));
        Assert.Equal((true, true), (GUI.Instance.Root.Active, GUI.Instance.Interactor.Interactable));
        Assert.Equal(ending == "fails" ? 1 : 0, host.Errors.Count);
    });

    [Fact]
    public void TheBannerNeedsATallWindowAndReloadsAfterAFailureOrAClick() => Sandbox.Run(() =>
    {
        var ads = new ScriptedAds();
        using var host = Start(ads, options: new HostOptions { WindowSize = new SKSizeI(540, 1080) });
        Advertisement.ShowBanner();
        Advertisement.ShowBanner();
        host.Run(3);
        // At 540 by 1080 the height is just twice the width, and no banner view is created. At
        // 1170 the banner asked for earlier appears without another call.
        Assert.Equal(0, ads.BannerViews);

        Action[] events =
        [
            () => host.WindowSize = new SKSizeI(540, 1170),
            () => ads.FailBannerLoad("offline"),
            ads.FinishBannerLoad,
            ads.ClickBanner,
        ];
        // The loads add up as 1 for the taller window, 2 after the failure, still 2 after the
        // success and 3 after the click. ToArray makes each event happen once, in order.
        Assert.Equal([1, 2, 2, 3], events.Select(happen =>
        {
            Elsewhere(happen);
            host.Run(3);
            return ads.BannerLoads;
        }).ToArray());
        Assert.Equal(1, ads.BannerViews);
        Assert.Equal(["Banner Load FAILED! offline", "Banner Loaded!"], host.Lines("Banner"));
    });

    private static ScriptedAd Supply(HeadlessHost host, ScriptedAds ads, ScriptedAd advertisement)
    {
        host.RunUntil(() => ads.RewardedLoads.Count > 0);
        Elsewhere(() => ads.RewardedLoads.Dequeue()(advertisement, null));
        // Gives the answer, made on another thread, time to be taken in before the test goes on.
        host.Run(1);
        return advertisement;
    }
}
