/*
 * Starts the game in three stages: BeforeScene installs the services and prepares the sounds,
 * BuildScene makes the node tree from the shipped catalog, and AfterScene initializes the
 * application. The services and the scene share one advertisement view, built on first use.
 */
using Trelon.Core;
using Trelon.Marvolt.Content.Layouts;
using Trelon.Scheduling;
using Trelon.Services;
using Trelon.Services.Local;

namespace Trelon.Marvolt.Content;

/// <summary>The game as a host starts it.</summary>
/// <param name="services">Given the desktop's own providers, chooses those to play with.</param>
public sealed class MarvoltGame(Func<Platform, Platform>? services = null) : IGame
{
    private readonly Lazy<AdvertisementView> advertisements = new(NoticeLayout.Build);

    public AdvertisementView Advertisements => advertisements.Value;

    public void BeforeScene()
    {
        // The view goes in as a function, so it need not exist yet; the Lazy then yields the same
        // instance here and in BuildScene.
        var local = LocalPlatform.Create(Device.DataFolder, () => Advertisements);
        Platform.Install(services?.Invoke(local) ?? local);
        Assets.Add("Config", new Configuration());
        Scheduler.Initialize();
        Advertisement.Register();
        GoogleFirebase.Register();
        foreach (var sound in Sounds.All) sound.Prepare();
    }

    public Node BuildScene() => SceneLayout.Build(Catalog.Load(), Advertisements);

    public void AfterScene() => Application.Initialize();
}
