using Trelon.UIs;

namespace Trelon.Marvolt;

public static partial class Player
{
    public static BankData Bank => Game.Bank;

    /// <summary>Milliseconds until the running deposit matures, on the local clock; negative once it has.</summary>
    public static long BankRemaining => Bank.Start + BankTerm.Of(Bank.Type).Milliseconds - LocalNow;

    private static BankData NoDeposit => new(0, 0, None);
    private static long LocalNow => Clock.LocalNow.Ticks / TimeSpan.TicksPerMillisecond;
    private static float Salary => Job?.Month ?? 0;

    public static bool IsPremium(Premium premium) => Game.Premiums[Resources.Premiums.IndexOf(premium)];

    public static bool IsDeposit(Deposit deposit) => Game.Deposits[Resources.Deposits.IndexOf(deposit)];

    /// <summary>Adds an amount, or takes a negative one. False when that would leave a debt.</summary>
    public static bool Movement(float money)
    {
        if (Money + money < 0) return false;
        Earn(money);
        Save();
        Raise(OnMoney);
        return true;
    }

    public static void Purchase(Deposit deposit)
    {
        if (IsDeposit(deposit) || !Affords(deposit.Price, Translations.Deposit)) return;
        Game.Deposits[Resources.Deposits.IndexOf(deposit)] = true;
        Game.Money -= deposit.Price;
        Calculate();
        Save();
        Raise(OnDeposits, OnMoney);
    }

    /// <summary>Leaves money with the bank for one of the <see cref="BankTerm"/>s, one deposit at a time.</summary>
    public static void Deposit(int type, float ammount)
    {
        if (Bank.Type != None || Money < ammount) return;
        Game.Money -= ammount;
        Game.Bank = new BankData(ammount, LocalNow, type);
        Save();
        Raise(OnMoney, OnBank);
    }

    private static bool PayBackMaturedDeposit()
    {
        if (Bank.Type == None || BankRemaining >= 0) return false;
        Earn(Bank.Deposit);
        Earn(BankTerm.Of(Bank.Type).Rate * Bank.Deposit);
        Game.Bank = NoDeposit;
        return true;
    }

    private static void Calculate()
    {
        Income = Salary;
        foreach (var amount in StandingOrders()) Income += amount;
        foreach (var business in Resources.Business) Income += business.Income(Business(business).Level);
    }

    /// <summary>What every month takes and brings at its listed amount.</summary>
    private static IEnumerable<float> StandingOrders() =>
    [
        .. Resources.Needs.Select(Amenity).OfType<Amenity>().Select(amenity => -amenity.Month),
        .. Resources.Premiums.Where(IsPremium).Select(premium => premium.Month),
        .. Resources.Deposits.Where(IsDeposit).Select(deposit => deposit.Month),
    ];

    private static void Earn(float amount) => Add(ref Game.Money, amount);

    // An infinite amount could not be saved.
    private static void Add(ref float total, float amount) => total = Math.Clamp(total + amount, float.MinValue, float.MaxValue);

    private static bool Affords(float price, Element element) => Affords(price, Language.Localize(element.Title));

    /// <summary>Tells the player when the answer is no.</summary>
    private static bool Affords(float price, Localization goods)
    {
        if (Money >= price) return true;
        Notification.Inform(Translations.InsufficientMoney, Translations.InsufficientMoneyDescription.Parse(goods)).Detach();
        return false;
    }
}
