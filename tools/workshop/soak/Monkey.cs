/*
 * Plays the game by weighted chance: each Move draws one deed, makes it through the host's
 * pointer, clock or window, then pauses. Time passes only in the wait delegate, which runs at
 * least one frame even for zero seconds, so input sent without a wait between lands in the same
 * frame. Deeds that need a button get a point from Aim, which leans on Curiosity to favour those
 * tapped least. Each deed is noted in the journal, whose last moves are what a fault report shows.
 */
using System.Numerics;
using SkiaSharp;

namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>A player without sense or patience, on a computer that won't keep still.</summary>
internal sealed class Monkey
{
    private const float LongestPause = 1.5f;

    private readonly Random dice;
    private readonly Journal journal;
    private readonly HeadlessHost host;
    private readonly Action<float> wait;
    private readonly Curiosity curiosity = new();
    private readonly (double Weight, Action Make)[] moves;

    public Monkey(Random dice, Journal journal, HeadlessHost host, Action<float> wait)
    {
        (this.dice, this.journal, this.host, this.wait) = (dice, journal, host, wait);
        // Weights are relative and needn't reach a round sum. They come to 96.3 here, so TapButton
        // makes up about 62 in 100 draws and Resize one in 321.
        moves =
        [
            (60, TapButton), (10, TapAnywhere), (6, Pounce), (4, Hammer), (3, HoldButton), (5, Drag), (5, TurnWheel),
            (2, Idle), (0.6, JumpClock), (0.3, Resize), (0.4, ChangeLanguage),
        ];
    }

    /// <summary>The usual one, small ones, one with room for the banner, and wide and odd ones.</summary>
    public static IReadOnlyList<SKSizeI> Windows { get; } =
        [new(540, 960), new(270, 480), new(360, 640), new(360, 840), new(800, 450), new(301, 997)];

    /// <summary>
    /// The stretch lets some points fall just outside the scene, where nothing should answer.
    /// </summary>
    private Vector2 Anywhere => dice.Within(Scene.Root.Box.WorldArea) * 1.05f;

    public void Move()
    {
        // Or hardly an advertisement would last long enough to pay.
        if (!GUI.Instance.Root.Enabler.Enabled && dice.OneIn(2)) Idle();
        else dice.Pick(moves, move => move.Weight).Make();
        // Multiplying two draws favours short pauses: the mean is a quarter of LongestPause, about
        // 0.4 s.
        wait(LongestPause * dice.NextSingle() * dice.NextSingle());
    }

    private void TapButton()
    {
        if (Aim() is { } point) Tap(point);
    }

    private void TapAnywhere()
    {
        var point = Anywhere;
        journal.Note("blind taps", $"tap at {point:0}");
        Tap(point);
    }

    /// <summary>Taps in each frame in which input has just come back, between two animations that follow each other.</summary>
    private void Pounce()
    {
        // The upper bound is exclusive, so this makes one to four pounces.
        for (var pounces = dice.Next(1, 5); pounces > 0; pounces--)
        {
            while (GUI.Blocker.Executing) wait(0);
            TapButton();
            // Without this frame the next round would look at the blocker before the game had run
            // on from the tap.
            wait(0);
        }
    }

    /// <summary>Taps one spot again and again, even within a frame.</summary>
    private void Hammer()
    {
        // Aimed once only: later blows fall on the same spot, whatever has come to lie there
        // since.
        if (Aim() is not { } point) return;
        for (var blows = dice.Next(2, 20); blows > 0; blows--)
        {
            // Counted but not noted, or up to 19 blows would push the moves that led here out of
            // the journal.
            journal.Count("repeated taps");
            Tap(point);
            // About one blow in four is followed by the next within the same frame.
            if (!dice.OneIn(4)) wait(0);
        }
    }

    private void HoldButton()
    {
        if (Aim() is not { } point) return;
        host.Point(PointerAction.Press, point);
        wait(dice.Between(0, 3));
        // Noted after the wait, so that the line bears the time of the release.
        journal.Note("held taps", "let go");
        host.Point(PointerAction.Release, point);
    }

    private void Drag()
    {
        var sliders = Scene.FindAll<Slider>().Select(Sight.Opening).OfType<Vector2>().ToList();
        // Half the drags start on a slider if one can be reached, since a blind start would seldom
        // hit its handle.
        var (from, to, frames) = (sliders.Count > 0 && dice.OneIn(2) ? dice.Pick(sliders) : Anywhere, Anywhere, dice.Next(1, 12));
        journal.Note("drags", $"drag from {from:0} to {to:0}");
        host.Point(PointerAction.Press, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            // Counting from 1 makes the last step end exactly on the target: four frames give
            // 0.25, 0.5, 0.75 and 1.
            host.Point(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / frames));
            wait(0);
        }
        if (dice.OneIn(8)) host.Point(PointerAction.Leave, to);
        host.Point(PointerAction.Release, to);
    }

    private void TurnWheel()
    {
        var (point, notches) = (Anywhere, dice.Between(-10, 10));
        journal.Note("wheel turns", $"wheel {notches:0.0} at {point:0}");
        host.Point(PointerAction.Wheel, point, notches);
    }

    private void Idle()
    {
        journal.Note("rests", "rest");
        wait(dice.Between(1, 8));
    }

    private void JumpClock()
    {
        var reach = dice.Pick([TimeSpan.FromMinutes(20), TimeSpan.FromDays(2), TimeSpan.FromDays(10), TimeSpan.FromDays(800)]);
        // Two days of reach give anything from one day back to two days ahead, so about one jump
        // in three goes back.
        var jump = reach * dice.Between(-0.5f, 1);
        journal.Note(jump > TimeSpan.Zero ? "clock jumps ahead" : "clock jumps back", $"clock jumps by {jump.TotalHours:0.0} h");
        host.UtcNow += jump;
        if (dice.OneIn(4)) host.TimeZone = TimeSpan.FromHours(dice.Next(-12, 15));
    }

    private void Resize()
    {
        host.WindowSize = dice.Pick(Windows);
        journal.Note("resizes", $"resize to {host.WindowSize.Width}x{host.WindowSize.Height}");
    }

    private void ChangeLanguage()
    {
        journal.Note("language changes", "change language");
        UI.Settings.Instance.ChangeLanguage();
    }

    private Vector2? Aim()
    {
        // Null when no button has an uncovered spot, and the callers then do nothing.
        var inReach = Scene.FindAll<Button>().Where(button => Sight.Opening(button) is not null).ToList();
        if (inReach.Count == 0) return null;

        var chosen = dice.Pick(inReach, curiosity.Appeal);
        // Told before the tap is sent, because Curiosity reads which screen is on show. A tap that
        // can't count leaves the button's appeal as it was.
        if (chosen.Usable) curiosity.Tapping(chosen);
        journal.Note(chosen.Usable ? "aimed taps" : "aimed taps while input was off", $"tap {Sight.Name(chosen)}");
        return Sight.Opening(chosen);
    }

    private void Tap(Vector2 point)
    {
        host.Point(PointerAction.Press, point);
        host.Point(PointerAction.Release, point);
    }
}
