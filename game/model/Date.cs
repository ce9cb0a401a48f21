namespace Trelon.Marvolt;

/// <summary>A day of the realm's calendar, which has no leap years and begins on 1 January 1305.</summary>
public readonly struct Date(int time)
{
    public const int DaysInWeek = 7;
    public const int DaysInYear = 365;
    private const int FirstYear = 1305;

    private static readonly int[] MonthStarts = [0, 31, 59, 90, 120, 151, 181, 212, 243, 273, 304, 334];

    private static readonly string[] MonthNames =
        ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Ago", "Sep", "Oct", "Nov", "Dec"];

    public int Day { get; } = time;

    /// <summary>Whole years since day 0.</summary>
    public int Year => Day / DaysInYear;

    public int GameYear => Year + FirstYear;
    public int Month => GetMonth();
    public int Monthday => GetMonthday();
    public int Weekday => Day % DaysInWeek;

    /// <summary>Counted from 0.</summary>
    public int GetMonth()
    {
        var month = MonthStarts.Length - 1;
        while (MonthStarts[month] > Day % DaysInYear) month--;
        return month;
    }

    /// <summary>Counted from 0.</summary>
    public int GetMonthday() => Day % DaysInYear - MonthStarts[Month];

    public string GetMonthName() => MonthNames[Month];

    public string Stringify() => $"{GetMonthName()} {Monthday + 1}, {GameYear}";

    public override string ToString() => Stringify();
}
