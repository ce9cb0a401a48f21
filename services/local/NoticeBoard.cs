using System.Globalization;

namespace Trelon.Services.Local;

/// <summary>Runs the full-window notice: turns its pages, counts down, and closes it.</summary>
internal sealed class NoticeBoard
{
    private const float SecondsToReward = 4;

    private readonly AdvertisementView view;
    private readonly Carousel pages;
    private Task.Looper? showing;

    public NoticeBoard(AdvertisementView view)
    {
        this.view = view;
        pages = new Carousel(view.Pages);
        view.Notice.Enabled = false;
        view.Close.Clicked.Add(Close);
    }

    /// <summary>
    /// Shows the next page until it is closed. A rewarded one also closes when its countdown ends, and only then yields true.
    /// </summary>
    public async Task<bool> Show(bool rewarded)
    {
        Close();
        var mine = showing = new Task.Looper(init: true);
        pages.ShowNext();
        view.Timer.Enabled = rewarded;
        view.Notice.Enabled = true;

        var watched = false;
        await Task.Loop(mine, looper =>
        {
            if (!looper.Running)
                return;
            Draw(looper.Ellapsed);
            watched = rewarded && looper.Ellapsed >= SecondsToReward;
            if (watched)
                Close();
        });
        return watched;
    }

    public void Close()
    {
        showing?.Running = false;
        view.Notice.Enabled = false;
    }

    private void Draw(float elapsed)
    {
        view.Entrance?.Sample(view.Notice, Math.Min(elapsed, view.Entrance.Length));
        view.Seconds.Text = MathF.Ceiling(Math.Max(0, SecondsToReward - elapsed)).ToString(CultureInfo.InvariantCulture);
        if (view.Progress?.Box is { } bar)
            bar.AnchorMax = bar.AnchorMax with { X = Math.Min(1, elapsed / SecondsToReward) };
    }
}
