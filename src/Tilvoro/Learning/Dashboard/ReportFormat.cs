namespace Tilvoro.Learning.Dashboard;

/// <summary>How the weekly report writes its dates, times and titles.</summary>
public static class ReportFormat
{
    private const int ContentTitleLimit = 12;
    private const int DaysInWeek = 7;

    private static readonly (long Milliseconds, string Key)[] Units =
    [
        (TimeSpan.MillisecondsPerDay, "KIDSAPP_DASHBOARD_DAY"),
        (TimeSpan.MillisecondsPerHour, "KIDSAPP_DASHBOARD_HOUR"),
        (TimeSpan.MillisecondsPerMinute, "KIDSAPP_DASHBOARD_MIN"),
    ];

    /// <summary>The week from Monday to Sunday that holds the day.</summary>
    public static string Week(DateTime today)
    {
        var monday = today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));
        return $"{monday:yyyy. MM. dd} - {monday.AddDays(DaysInWeek - 1):yyyy. MM. dd}";
    }

    /// <summary>The nearest whole number of the largest unit that fits, with the key of that unit's name.</summary>
    public static (long Number, string UnitKey) TimeSpent(long milliseconds)
    {
        foreach (var (size, key) in Units)
        {
            if (milliseconds >= size)
                return ((long)Math.Round((double)milliseconds / size, MidpointRounding.ToEven), key);
        }

        return (0, Units[^1].Key);
    }

    /// <summary>A title that is only one character too long stays whole.</summary>
    public static string MaxNameLimitConvert(string title) => title.Shortened(ContentTitleLimit + 1, kept: ContentTitleLimit);
}
