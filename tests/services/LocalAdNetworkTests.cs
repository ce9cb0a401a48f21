/*
 * Plays the local advertisements on a view built by hand, with the host's clock deciding how much
 * of a notice has been watched. BuildView is called through the network's factory, and the tests
 * keep the view it returns to read its nodes and tap its buttons. The full-screen notices go
 * through the nested Open, which waits for the notice and checks its page; the banner test follows
 * the strip and the display's bottom inset.
 */
using SkiaSharp;
using Trelon.Services.Local;
using Trelon.Tests.Gui;

namespace Trelon.Tests.Services;

public class LocalAdNetworkTests
{
    [Fact]
    public void NoticesTakeTurnsAndPayOnlyWhenWatchedToTheEnd() => Sandbox.Run(() =>
    {
        AdvertisementView view = null!;
        using var host = Scripted.Start(new LocalAdNetwork(() => view = BuildView()));
        Assert.Equal((false, false), (view.Notice.Active, view.Banner.Active));

        var watched = Open(Advertisement.ShowReward().Watch(), page: 0);
        Assert.Equal("4", view.Seconds.Text);
        // After 3.5 of 4 seconds, the half second left is rounded up to "1" and the bar stands at
        // 3.5 / 4 = 0.875.
        host.Run(3.5f);
        Assert.Equal((false, "1"), (watched.Done, view.Seconds.Text));
        Assert.Equal(0.875f, view.Progress!.Box.AnchorMax.X, 0.01f);
        // Covers the remaining half second and the return of the interface, after which the reward
        // is paid.
        host.Run(1.2f);
        Assert.NotNull(watched.Value);

        var closed = Open(Advertisement.ShowReward().Watch(), page: 1);
        host.Run(3.9f);
        host.Tap(view.Close);
        // The notice is closed at 3.9 seconds, and this one long step carries the clock past 4.
        // The close must still win, so no reward follows.
        host.Step(0.3f);
        host.Run(1);
        Assert.True(closed is { Done: true, Value: null });

        var interstitial = Open(Advertisement.ShowIntersitial().Watch(), page: 0);
        // An interstitial pays nothing, so it shows no countdown and ends by itself.
        Assert.False(view.Timer.Active);
        host.Run(1.7f);
        Assert.Equal((true, false, true), (interstitial.Done, view.Notice.Active, GUI.Instance.Root.Active));
        Assert.Empty(host.Errors);

        Outcome<T> Open<T>(Outcome<T> showing, int page)
        {
            // The showing has already begun, since the argument is evaluated before Open is
            // entered.
            host.RunUntil(() => view.Notice.Active);
            Assert.False(GUI.Instance.Root.Active);
            // Exactly one page may be active. The callers expect 0, 1, 0: the two pages alternate
            // across both kinds of notice.
            Assert.Same(view.Pages[page], Assert.Single(view.Pages, each => each.Active));
            return showing;
        }
    });

    [Fact]
    public void TheBannerHasItsOwnStripForAsLongAsTheWindowIsTall() => Sandbox.Run(() =>
    {
        SKSizeI tall = new(540, 1170), squat = new(540, 1080);
        AdvertisementView view = null!;
        using var host = Scripted.Start(new LocalAdNetwork(() => view = BuildView()), options: new() { WindowSize = tall });
        Assert.Equal((false, 0), (view.Banner.Active, Display.BottomInset));

        Advertisement.ShowBanner();
        // The inset equals the view's BannerHeight, and it is there only while the banner is.
        Assert.Equal((true, 150), (view.BannerPages[0].Active, Display.BottomInset));
        host.Tap(view.BannerButton);
        // A tap brings the other banner page in after about a second.
        host.Run(1.1f);
        Assert.Equal([false, true], view.BannerPages.Select(page => page.Active));

        // Ends with the tall size to show that the strip comes back by itself, without another
        // ShowBanner. The frame after each change lets the new size take effect.
        foreach (var size in new[] { squat, tall })
        {
            host.WindowSize = size;
            host.Step();
            Assert.Equal(size == tall ? (true, 150) : (false, 0), (view.Banner.Active, Display.BottomInset));
        }
    });

    private static AdvertisementView BuildView()
    {
        // The banner hangs beside the notice, not within it, so each can be switched without the
        // other.
        var banner = Rig.Child(Scene.Root, y: -900);
        var notice = Rig.Cover(Scene.Root);
        var timer = Rig.Child(notice);
        return new AdvertisementView
        {
            Notice = notice,
            Pages = [Rig.Cover(notice), Rig.Cover(notice)],
            Timer = timer,
            Seconds = Rig.Text(timer),
            Progress = Rig.Cover(timer),
            Close = Rig.Child(notice, x: 400).Add(new Button()),
            Banner = banner,
            BannerPages = [Rig.Cover(banner), Rig.Cover(banner)],
            BannerButton = banner.Add(new Button()),
            BannerHeight = 150,
        };
    }
}
