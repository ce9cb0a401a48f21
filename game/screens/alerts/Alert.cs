namespace Trelon.Marvolt.UI;

/// <summary>A popup that interrupts play with a question, and has hidden again before its caller hears the answer.</summary>
public abstract class Alert<Type> : Popup<Type> where Type : Alert<Type>
{
    private Action? decline;

    public required Button Yes { get; init; }
    public required Button No { get; init; }

    /// <summary>Answers a waiting question with No.</summary>
    internal static void Dismiss() => Instance.decline?.Invoke();

    /// <summary>No answers false. Yes calls <paramref name="accept"/>, which answers or leaves the alert up.</summary>
    protected async Task<bool> Ask(Action<Action<bool>> accept)
    {
        bool? finished = null;
        Yes.Reset().OnTap(() =>
        {
            if (finished is null) accept(answer => finished ??= answer);
        });
        No.Reset().OnTap(decline = () => finished ??= false);
        await Show();
        await Task.While(() => finished is null);
        await Hide();
        return finished == true;
    }

    /// <summary>True only for Yes and an advertisement that paid out.</summary>
    protected Task<bool> OfferLastChance() => Ask(async answer =>
    {
        if (await Advertisement.ShowReward() is not null) answer(true);
    });

    /// <summary>Yes leads to the menu where the matter can be seen to.</summary>
    protected async Task OfferShortcut(Runnable open) => await Ask(answer =>
    {
        open().Detach();
        answer(true);
    });
}
