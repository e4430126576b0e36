using System.Text;

namespace Lumora.Core.Runtime.Utils;

/// <summary>
/// Time as whole seconds since 1 January 2015, 00:00 local time, optionally shifted to a server's clock; midnights,
/// weekdays and short texts for durations.
/// </summary>
public static class TimeUtils
{
    public static readonly string dateFormat = "dd/MMM/yyyy";
    public static readonly string timeFormat = "HH:mm:ss";
    public static readonly int secondsPerDay = 86400;
    public static readonly int secondsPerMinute = 60;
    public static readonly int secondsPerHour = 3600;
    public static readonly int secondPerWeek = 604800;

    private const int DaysPerWeek = 7;

    private static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);
    private static readonly StringBuilder strBuilder = new();
    private static readonly AppLocal<int> serverOffset = new();

    /// <summary>Server time minus device time.</summary>
    public static int deltaSecondsWithServer
    {
        get => serverOffset.Value;
        set => serverOffset.Value = value;
    }

    public static void Setup(int currentTimeServer) => deltaSecondsWithServer = currentTimeServer - DeviceSeconds();

    public static int GetCurrentTimeInSecond() => DeviceSeconds() + deltaSecondsWithServer;

    public static long GetCurrentTimeInMilisecond() =>
        (WallClock.Now - Jan1st2015).Ticks / TimeSpan.TicksPerMillisecond + deltaSecondsWithServer * 1000L;

    public static DateTime GetCurrentDateTime() => WallClock.Now.AddSeconds(deltaSecondsWithServer);

    /// <summary>A time before 2015 wraps around; <see cref="ConvertToTimeInSecondLong"/> keeps its sign.</summary>
    public static ulong ConvertToTimeInSecond(DateTime time) => unchecked((ulong)ConvertToTimeInSecondLong(time));

    public static long ConvertToTimeInSecondLong(DateTime time) => (time - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(int timeSecond) => ConvertToDateTimeLong(timeSecond);

    public static DateTime ConvertToDateTimeLong(long timeSecond) => Jan1st2015 + TimeSpan.FromSeconds(timeSecond);

    public static ulong GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    public static ulong GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecond(date.Date);

    public static string GetDateTimeFormat() => $"{dateFormat} {timeFormat}";

    /// <summary>The next such weekday at the same time of day; the same weekday gives a week later.</summary>
    public static DateTime NextDayOfWeek(DateTime from, DayOfWeek dayOfWeek)
    {
        var days = dayOfWeek - from.DayOfWeek;
        return from.AddDays(days > 0 ? days : days + DaysPerWeek);
    }

    /// <summary>"Sunday" for 0 to "Saturday" for 6; empty for any other number.</summary>
    public static string GetDayOfWeekName(int day) => Enum.GetName((DayOfWeek)day) ?? "";

    /// <summary>That day of the week running from Monday to Sunday. Asking for Sunday gives the one before that week.</summary>
    public static DateTime GetThisWeekDay(DateTime currentDate, DayOfWeek dow)
    {
        var today = currentDate.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)currentDate.DayOfWeek;
        return currentDate.AddDays((int)dow - today);
    }

    public static DateTime GetNextWeekDay(DateTime currentDate, DayOfWeek dow) =>
        GetThisWeekDay(currentDate, dow).AddDays(DaysPerWeek);

    public static DateTime GetPreviousWeekDay(DateTime currentDate, DayOfWeek dow) =>
        GetThisWeekDay(currentDate, dow).AddDays(-DaysPerWeek);

    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-((dt.DayOfWeek - startOfWeek + DaysPerWeek) % DaysPerWeek));

    /// <summary>
    /// The two largest units that are not zero, such as "1h:5s" or "1m 30s". A first unit other than seconds is always
    /// followed by its separator, so an exact hour is "1h:".
    /// </summary>
    public static string FormatTime(long timeInSeconds)
    {
        if (timeInSeconds <= 0)
            return "0s";

        ReadOnlySpan<(long Count, char Letter, string Separator)> units =
        [
            (timeInSeconds / secondsPerDay, 'd', ":"),
            (timeInSeconds % secondsPerDay / secondsPerHour, 'h', ":"),
            (timeInSeconds % secondsPerHour / secondsPerMinute, 'm', " "),
            (timeInSeconds % secondsPerMinute, 's', ""),
        ];

        strBuilder.Clear();
        foreach (var (count, letter, separator) in units)
        {
            if (count == 0)
                continue;

            var isSecondUnit = strBuilder.Length > 0;
            strBuilder.Append(count).Append(letter);
            if (isSecondUnit)
                break;
            strBuilder.Append(separator);
        }

        return strBuilder.ToString();
    }

    private static int DeviceSeconds() => (int)ConvertToTimeInSecondLong(WallClock.Now);
}
