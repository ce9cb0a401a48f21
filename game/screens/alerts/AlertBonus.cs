namespace Trelon.Marvolt.UI;

/// <summary>Offers to pay the daily reward a second time for an advertisement.</summary>
public sealed class AlertBonus : Alert<AlertBonus>
{
    public required Label Description { get; init; }

    /// <summary>True only when the reward was doubled.</summary>
    public static Task<bool> Display(string ammount)
    {
        Instance.Description.Text = Translations.DailyBonusDoubleDescription.Parse(ammount) ?? "";
        return Instance.Ask(async answer =>
        {
            var before = Player.DailyDuplicated;
            if (await Advertisement.ShowReward() is not null) Player.ClaimDailyDuplicated();
            answer(Player.DailyDuplicated && !before);
        });
    }
}
