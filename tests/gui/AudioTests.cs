/*
 * Checks background music and button clicks against their settings, using a short synthetic clip.
 * Music is judged by the volume of its source after simulated time, clicks by mixing the audio
 * output and looking for any sound in it.
 */
using Trelon.Core;

namespace Trelon.Tests.Gui;

public class AudioTests
{
    [Fact]
    public void MusicStartsAsStoredAndFadesWithItsSetting() => Sandbox.Run(() =>
    {
        using var host = Rig.Start(
            root => root.Parent!.Add(new Music { Source = root.Parent.Add(new AudioSource { Clip = Tone(), Loops = true }) }),
            beforeScene: () =>
            {
                // Stored before the scene exists, so the music finds them when it starts. It must
                // already be playing, but at volume 0.
                Preferences.Set("Settings/Music", 0);
                Preferences.Set("Settings/Max Music Volume", 0.5f);
            });
        var source = Scene.Find<AudioSource>()!;
        Assert.Equal((true, 0), (source.IsPlaying, source.Volume));

        (int Setting, float Seconds, float Volume)[] fades =
            [(1, 0.3f, 0.3f), (2, 1, 0.3f), (1, 1, 0.5f), (0, 0.2f, 0.3f), (0, 1, 0)];
        // Volume moves by 1 per second towards 0.5 for setting 1 and towards 0 for setting 0,
        // while setting 2 leaves it alone: 0 to 0.3, held at 0.3, up to the 0.5 limit, down 0.2 to
        // 0.3, then 0.
        foreach (var (setting, seconds, volume) in fades)
        {
            Music.Enabled.Set(setting, true);
            host.Run(seconds);
            Assert.Equal(volume, source.Volume, 0.001f);
        }
    });

    [Fact]
    public void AButtonClicksWhileSoundIsOnEvenAfterItsListenersAreRemoved() => Sandbox.Run(() =>
    {
        using var host = Rig.Start(options: new HostOptions { Sound = true });
        var click = Tone();
        var button = Rig.Child(Scene.Root).Add(new Button());
        button.Node.Add(new ButtonSound { Clip = click });
        button.Clicked.RemoveAdded();

        Assert.True(TapIsHeard());
        Sound.Enabled.Set(0, true);
        Assert.False(TapIsHeard());

        bool TapIsHeard()
        {
            host.Tap(button);
            // The tap has to come before the mix, and a buffer as long as the clip is enough to
            // catch a click.
            var output = new float[click.Samples.Length];
            Audio.Mix(output);
            return output.Any(sample => sample != 0);
        }
    });

    private static AudioClip Tone() => new("Tone", () => [8000, -8000, 8000, -8000]);
}
