namespace Trelon.Marvolt;

public static partial class Player
{
    /// <summary>Starts the clock, after the tutorial if the saved game hasn't seen it.</summary>
    public static async Task Play()
    {
        await UI.Tutorial.Display();
        Playing = true;
        if (Tutorial) return;
        Game.Tutorial = true;
        Save();
    }

    public static void End()
    {
        Save();
        Playing = false;
    }

    public static async void Die()
    {
        Game.Alive = false;
        End();
        await UI.Loader.Reopen();
    }

    /// <summary>Sets one of the <see cref="Rules.Speeds"/>.</summary>
    public static void SetTime(int time)
    {
        if (time == Speed) return;
        Game.Speed = time;
        Save();
    }

    /// <summary>Awaited before the main screen and the lists open. No advertisement is ever due there.</summary>
    public static Task ShowAd() => default;
}
