using Trelon.Executing;

namespace Trelon;

/// <summary>Covers the current screen and puts another on top of the journey.</summary>
public class Enter(Screen screen, string? transition, Style[] styles, Runnable? configure, Mode? mode = null)
    : Event([GUI.Blocker, screen.Executor], mode, Propagations.All, 0, false)
{
    public Screen Screen { get; } = screen;

    /// <summary>The chrome that comes back when the screen above this one exits.</summary>
    public Style[] Styles { get; } = styles;

    public string? Transition { get; } = transition;

    /// <summary>Fills the screen, after the old one is covered and before this one shows.</summary>
    public Runnable? Configure { get; } = configure;

    protected override async Task Run()
    {
        if (Navigation.Journey.TryPeek(out var covered))
            await covered.Screen.Pause(Transition, Mode);
        if (Configure is not null)
            await Configure();

        // Read afresh: what a screen wants may depend on what it was just filled with.
        GUI.Styles.Set(Screen.Styles);
        await Screen.Show(Transition, Mode);
        Attach();
    }

    /// <summary>Records this entry on the journey, once its screen is fully shown.</summary>
    protected virtual void Attach() => Navigation.Journey.Push(this);
}

/// <summary>Enters a screen as the only one on the journey.</summary>
public class Root(Screen screen, string? transition, Style[] styles, Runnable? configure, Mode? mode = null)
    : Enter(screen, transition, styles, configure, mode)
{
    protected override void Attach()
    {
        Navigation.Journey.Clear();
        base.Attach();
    }
}

/// <summary>Enters a screen in the place of the current one.</summary>
public class Replace(Screen screen, string? transition, Style[] styles, Runnable? configure, Mode? mode = null)
    : Enter(screen, transition, styles, configure, mode)
{
    protected override void Attach()
    {
        Navigation.Journey.Pop();
        base.Attach();
    }
}

/// <summary>Enters a screen and, if it was on the journey already, forgets everything since its last visit.</summary>
public class Return(Screen screen, string? transition, Style[] styles, Runnable? configure, Mode? mode = null)
    : Enter(screen, transition, styles, configure, mode)
{
    protected override void Attach()
    {
        var journey = Navigation.Journey;
        if (journey.FirstOrDefault(entry => entry.Screen == Screen) is { } lastVisit)
        {
            while (journey.Peek() != lastVisit)
                journey.Pop();
            journey.Pop();
        }
        base.Attach();
    }
}
