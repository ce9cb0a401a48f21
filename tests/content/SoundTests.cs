/*
 * Measures the sounds by their samples: length, peak, loudness and the step where the music loops.
 * It also checks how Score turns its text into timed notes and how it reports a bad line.
 */
using Trelon.Marvolt.Content;
using Trelon.Marvolt.Content.Sound;

namespace Trelon.Tests.Content;

public class SoundTests
{
    [Fact]
    public void TheTuneIsLongSoftUnclippedAndLoopsWithoutAClick()
    {
        var tune = Sounds.Music.Samples;

        Assert.True(tune.Length >= 90 * Audio.SampleRate);
        Assert.InRange(Peak(tune), 0.25, 0.7);
        Assert.All(tune.Chunk(Audio.SampleRate).SkipLast(1), second => Assert.InRange(Decibels(second), -36, -18));

        var approach = tune[^200..];
        // The jump from the last sample back to the first may be no larger than the steepest step
        // within the last 200 samples, so the seam is no sharper than the tune before it.
        var steepest = approach.Zip(approach.Skip(1), (one, next) => Math.Abs(next - one)).Max();
        Assert.InRange(Math.Abs(tune[0] - tune[^1]), 0, steepest);
    }

    [Fact]
    public void ButtonSoundsAreShortAndBeginAndEndInSilence() => Assert.All(Sounds.All.Except([Sounds.Music]), clip =>
    {
        var samples = clip.Samples;
        Assert.InRange(samples.Length, Audio.SampleRate / 20, Audio.SampleRate * 2);
        Assert.InRange(Peak(samples[..(Audio.SampleRate / 10)]), 0.08, 0.5);
        Assert.InRange(Peak(samples), 0.08, 0.5);
        Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001);
    });

    [Fact]
    public void AScoreTimesItsNotesAndRepeatsAShortPart()
    {
        var score = new Score("""
            bar 3
            tune: A4:2 - | A5:3 |  # two bars
            beat: A3:3 |
            section 0.5
              recorder 1 tune
              drum 1 beat,
            """);

        Assert.Equal(3, score.Length);
        // A beat lasts 0.5 seconds here: A4:2 sounds for 1, A5 starts with the second bar at 1.5,
        // and the part of one bar is played again there.
        Assert.Equal(
            [(0, 1.5f, 110), (0, 1, 440), (1.5, 1.5f, 110), (1.5, 1.5f, 880)],
            score.Notes.Select(note => (note.Start, note.Length, note.Pitch)).OrderBy(note => (note.Start, note.Pitch)));
    }

    /// <summary>
    /// The slip follows the line "bar 3", so its last line is number 2, or 3 for the slip of two
    /// lines.
    /// </summary>
    [Theory]
    [InlineData("tune: A4:2 |")]
    [InlineData("tune: H4:3 |")]
    [InlineData("section 1\nlute 1 unwritten")]
    public void ASlipInAScoreIsRefusedWithItsLine(string slip) => Assert.StartsWith(
        $"Line {slip.Split('\n').Length + 1} ", Assert.Throws<FormatException>(() => new Score($"bar 3\n{slip}")).Message);

    /// <summary>
    /// The cast to int comes first because Math.Abs throws for the short -32768.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample)) / (double)short.MaxValue;

    private static double Decibels(short[] samples) =>
        10 * Math.Log10(samples.Average(sample => Math.Pow((double)sample / short.MaxValue, 2)));
}
