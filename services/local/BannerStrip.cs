namespace Trelon.Services.Local;

/// <summary>The banner, in a strip that the interface gives up for as long as the window has room for it.</summary>
internal sealed class BannerStrip : IBannerView
{
    private readonly AdvertisementView view;
    private readonly Carousel pages;
    private bool following;

    public BannerStrip(AdvertisementView view)
    {
        this.view = view;
        pages = new Carousel(view.BannerPages);
        view.BannerButton.Clicked.Add(() => Clicked?.Invoke());
    }

    public event Action? Loaded;
    public event Action? Clicked;

    // The pages ship with the game, so there is no load that could fail.
    public event Action<string> LoadFailed { add { } remove { } }

    public void Load(AdRequest request)
    {
        pages.ShowNext();
        if (!following)
            Context.Branch(() => FollowWindow().Detach());
        Loaded?.Invoke();
    }

    private async Task FollowWindow()
    {
        following = true;
        while (!view.Banner.Destroyed)
        {
            var room = Advertisement.RoomForBanner;
            view.Banner.Enabled = room;
            Display.BottomInset = room ? view.BannerHeight : 0;
            await Task.While(() => Advertisement.RoomForBanner == room);
        }
    }
}
