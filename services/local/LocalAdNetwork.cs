/*
 * Serves advertisements from one view, which Start builds together with the board for full-screen
 * notices; loading or creating a banner before that throws. Loads answer before they return, with
 * a Notice on the shared board. A Notice is spent by its first showing or by Destroy, whichever
 * comes first.
 */
namespace Trelon.Services.Local;

/// <summary>Advertises the realm's own taverns and tourneys. Everything it shows ships with the game.</summary>
/// <param name="buildView">Called once, when the network starts: by then the scene exists.</param>
public sealed class LocalAdNetwork(Func<AdvertisementView> buildView) : IAdNetwork
{
    private AdvertisementView? view;
    private NoticeBoard? board;

    public void Start(Action ready)
    {
        view = buildView();
        view.Banner.Enabled = false;
        board = new NoticeBoard(view);
        // Comes last, because the callback may load at once, and loading needs the board.
        ready();
    }

    public void LoadRewarded(string unit, Action<IRewardedAd?, string?> loaded) => loaded(new Notice(Started(board), unit), null);

    public void LoadInterstitial(string unit, Action<IInterstitialAd?, string?> loaded) =>
        loaded(new Notice(Started(board), unit), null);

    public IBannerView CreateBanner(string unit) => new BannerStrip(Started(view));

    private static Part Started<Part>(Part? part) =>
        part ?? throw new InvalidOperationException("The network has not been started.");

    private sealed class Notice(NoticeBoard board, string unit) : IRewardedAd, IInterstitialAd
    {
        private bool onScreen;

        public bool CanShow { get; private set; } = true;

        public void Show(Action<Reward?> finished) => Context.Branch(() => Run(rewarded: true, finished).Detach());

        public void Show() => Context.Branch(() => Run(rewarded: false, _ => { }).Detach());

        public void Destroy()
        {
            CanShow = false;
            // An interstitial is destroyed one second after it is shown, perhaps while still open.
            // A notice that isn't on screen must leave the shared board alone.
            if (onScreen)
                board.Close();
        }

        private async Task Run(bool rewarded, Action<Reward?> finished)
        {
            var watched = false;
            try
            {
                // A spent notice still answers null, through the finally block: ShowReward waits
                // without a time limit.
                if (!CanShow)
                    return;
                CanShow = false;
                onScreen = true;
                watched = await board.Show(rewarded);
            }
            finally
            {
                onScreen = false;
                finished(watched ? new Reward(unit) : null);
            }
        }
    }
}
