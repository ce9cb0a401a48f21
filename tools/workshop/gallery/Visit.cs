using Trelon.Services.Local;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>A game being toured, with the pictures taken of it and the faults found so far.</summary>
internal sealed class Visit : IDisposable
{
    private readonly string folder;
    private int errorsTold;

    /// <param name="folder">Loses the pictures of an earlier visit, whose numbers may have moved since.</param>
    public Visit(Tour tour, Edition edition, string folder)
    {
        this.folder = folder;
        foreach (var stale in Directory.CreateDirectory(folder).GetFiles("???-*.png")) stale.Delete();
        var options = new HostOptions { Language = edition.Language, WindowSize = new(edition.Width, edition.Height) };
        Service = new StagedService(tour.SignedIn);
        Game = Driver.Start(options, tour.Save(), platform => platform with { GameService = Service });
    }

    public Driver Game { get; }
    public HeadlessHost Host => Game.Host;
    public AdvertisementView Advertisements => Game.Game.Advertisements;
    public StagedService Service { get; }
    public int Pictures { get; private set; }
    public List<(string Picture, string Fault)> Faults { get; } = [];

    public void Tap(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons) Game.Tap(button);
    }

    /// <summary>Writes and checks what the window shows. <paramref name="faults"/> are the caller's own findings.</summary>
    public void Shoot(string name, params IEnumerable<string> faults)
    {
        var file = $"{++Pictures:000}-{name}.png";
        Host.SavePng(Path.Combine(folder, file));
        Check(file, faults);
    }

    /// <summary>Checks a state that is too like others to deserve a picture.</summary>
    public void Check(string name, params IEnumerable<string> faults)
    {
        var errors = Host.Errors.Skip(errorsTold).Select(error => $"Logged error: {error.Message}").ToList();
        errorsTold += errors.Count;
        var place = $"{Path.GetFileName(folder)}/{name}";
        var found = faults.Concat(errors).Concat(Inspection.Faults(Advertisements.Banner));
        Faults.AddRange(found.Select(fault => (place, fault)));
    }

    /// <summary>Checks a label with every text that chance could bring to it, and pictures it with the longest.</summary>
    public void Rehearse(string name, Label label, IEnumerable<Phrase> phrases)
    {
        var own = label.Text;
        foreach (var text in phrases.Select(phrase => phrase.Localize() ?? "").OrderBy(text => text.Length))
        {
            label.Text = text;
            Host.Step();
            Check(name);
        }

        Shoot($"{name}-longest");
        label.Text = own;
    }

    /// <summary>Pictures a list screenful by screenful, from its top to its end.</summary>
    public void ShootList(string name, Node content)
    {
        var view = content.GetAbove<ScrollView>()!;
        var screenfuls = 1 + (int)MathF.Ceiling(view.Range / view.Node.Box.Extent.Y);
        for (var page = 0; page < screenfuls; page++)
        {
            view.Scroll = Math.Min(view.Range, page * view.Node.Box.Extent.Y);
            Host.Step();
            Shoot(name);
        }
    }

    /// <summary>Moves the wall clocks on, and lets the game notice.</summary>
    public void Wait(TimeSpan time)
    {
        Host.UtcNow += time;
        Game.Settle();
    }

    public void Dispose() => Game.Dispose();
}
