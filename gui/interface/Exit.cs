using Trelon.Executing;

namespace Trelon;

/// <summary>Takes the top screen off the journey and uncovers the one below it, if there is one.</summary>
public class Exit(Screen screen, Mode? mode = null) : Event([GUI.Blocker, screen.Executor], mode, Propagations.All, 0, false)
{
    public Screen Screen { get; } = screen;

    protected override async Task Run()
    {
        var leaving = Navigation.Journey.Pop();
        if (!Screen.Exists)
            throw new InvalidOperationException("The screen to exit no longer exists.");

        Navigation.Journey.TryPeek(out var below);
        GUI.Styles.Set(below?.Styles ?? []);
        await leaving.Screen.Hide(leaving.Transition);
        if (below is not null)
            await below.Screen.Resume(leaving.Transition);
    }
}
