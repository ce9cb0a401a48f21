/*
 * Checks the mixer by asking for a few samples at a time and comparing them with worked values. A
 * Mix call moves playback on, so the expected arrays depend on the calls before them.
 */
namespace Trelon.Tests.Engine;

public class AudioTests
{
    /// <summary>
    /// A quarter of full scale: 8192 / 32768 is 0.25 in the mixed output.
    /// </summary>
    private const short Quarter = 8192;

    [Fact]
    public void TheMixerSumsALoopWithOneShotsRampsVolumeAndLimitsTheSum() => Sandbox.Run(() =>
    {
        using var host = HeadlessHost.Start(options: new HostOptions { Sound = true });
        var music = Scene.Root.Child().Add(new AudioSource { Clip = Ready(Quarter, -Quarter, 0), Loops = true });
        music.Play();
        Audio.PlayOnce(Ready(Quarter, Quarter), volume: 0.5f);
        // The loop gives 0.25, -0.25, 0, 0.25, and the one-shot at half volume adds 0.125 to the
        // first two.
        Assert.Equal([0.375f, -0.125f, 0, 0.25f], Mix(4));
        Assert.Equal([-0.25f, 0], Mix(2));

        music.Volume = 0;
        // The volume falls across the buffer, by the factors 1, 0.75, 0.5 and 0.25, and not at
        // once.
        Assert.Equal([0.25f, -0.1875f, 0, 0.0625f], Mix(4));
        Assert.Equal([0, 0, 0], Mix(3));

        // A flood of taps pushes out the oldest of them, never the music.
        music.Volume = 1;
        for (var i = 0; i < 40; i++) Audio.PlayOnce(Ready(Quarter));
        Assert.Equal([1], Mix(1));
        // The loop goes on with its third and first samples, which shows that it is still playing.
        Assert.Equal([0, 0.25f], Mix(2));

        music.Node.Enabled = false;
        Assert.Equal([0, 0, 0], Mix(3));
    });

    [Fact]
    public void WithoutADeviceThereIsOneLogLineAndSilence() => Props.OnEmptyScene(host =>
    {
        Audio.PlayOnce(Ready(Quarter));

        Assert.Equal([0], Mix(1));
        Assert.Contains("silent", Assert.Single(host.Logged).Message);
    });

    private static AudioClip Ready(params short[] samples)
    {
        var clip = new AudioClip("clip", () => samples);
        _ = clip.Samples;
        return clip;
    }

    private static float[] Mix(int length)
    {
        var output = new float[length];
        Audio.Mix(output);
        return output;
    }
}
