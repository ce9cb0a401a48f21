namespace Trelon.Marvolt.UI;

/// <summary>Moral or health has run out.</summary>
public sealed class AlertDeath : Alert<AlertDeath>
{
    public static Task<bool> Display() => Instance.OfferLastChance();
}

/// <summary>Old age has come.</summary>
public sealed class AlertElder : Alert<AlertElder>
{
    public static Task<bool> Display() => Instance.OfferLastChance();
}

/// <summary>The month's bills have taken all the money.</summary>
public sealed class AlertMoney : Alert<AlertMoney>
{
    public static Task<bool> Display() => Instance.OfferLastChance();
}
