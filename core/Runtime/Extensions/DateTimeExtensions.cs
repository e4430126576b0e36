/*
 * Moves a time to a neighbouring day, compares times by calendar day and writes them as text. The
 * comparisons drop the time of day and take no account of time zones, so both values must be in
 * the same one. The tests against today read WallClock.Now at each call, so their answer changes
 * at midnight. The methods named after a separator pass it on to the two WithSep methods, which do
 * the formatting.
 */
using System.Globalization;

namespace Lumora.Core.Runtime.Extensions;

/// <summary>Neighbouring days, comparisons by day and day-month-year texts.</summary>
public static class DateTimeExtensions
{
    /// <summary>Both ends count as between.</summary>
    public static bool IsBetween(this DateTime time, DateTime start, DateTime end) => start <= time && time <= end;

    /// <summary>The start of the day.</summary>
    public static DateTime Midnight(this DateTime time) => time.Date;

    /// <summary>The start of the month's first day.</summary>
    public static DateTime FirstOfMonth(this DateTime time) => time.Date.AddDays(1 - time.Day);

    /// <summary>The start of the month's last day.</summary>
    public static DateTime EndOfMonth(this DateTime time) =>
        time.Date.AddDays(DateTime.DaysInMonth(time.Year, time.Month) - time.Day);

    /// <summary>
    /// The time of day stays, so 14:30 gives 14:30 on the day before. AddDays throws if the result
    /// falls outside the range of DateTime.
    /// </summary>
    public static DateTime Yesterday(this DateTime time) => time.AddDays(-1);

    public static DateTime YesterdayMidnight(this DateTime time) => time.Yesterday().Date;

    public static DateTime Tomorrow(this DateTime time) => time.AddDays(1);

    public static DateTime TomorrowMidnight(this DateTime time) => time.Tomorrow().Date;

    public static bool IsSameDay(this DateTime time, DateTime other) => time.Date == other.Date;

    /// <summary>
    /// Two times on one day are not later than each other: 23:00 against 01:00 of the same day
    /// gives false.
    /// </summary>
    public static bool IsLaterDate(this DateTime time, DateTime other) => time.Date > other.Date;

    public static bool IsOlderDate(this DateTime time, DateTime other) => time.Date < other.Date;

    public static bool IsToday(this DateTime time) => time.IsSameDay(WallClock.Now);

    /// <summary>
    /// Counts calendar days, not hours: at 23:00, half past midnight is already tomorrow.
    /// </summary>
    public static bool IsTomorrow(this DateTime time) => time.IsSameDay(WallClock.Now.Tomorrow());

    public static bool IsYesterday(this DateTime time) => time.IsSameDay(WallClock.Now.Yesterday());

    public static string ToDdMmYySlash(this DateTime time) => time.ToDdMmYyWithSep("/");

    public static string ToDdMmYyDot(this DateTime time) => time.ToDdMmYyWithSep(".");

    public static string ToDdMmYyHyphen(this DateTime time) => time.ToDdMmYyWithSep("-");

    /// <summary>
    /// The separator is inserted as plain text between three formatted parts, so a slash is not
    /// swapped for a culture's own date separator. Day 7 of month 3 begins 07/03, and the year
    /// loses its century.
    /// </summary>
    public static string ToDdMmYyWithSep(this DateTime time, string separator) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:dd}{separator}{time:MM}{separator}{time:yy}");

    public static string ToDdMmYyyySlash(this DateTime time) => time.ToDdMmYyyyWithSep("/");

    public static string ToDdMmYyyyDot(this DateTime time) => time.ToDdMmYyyyWithSep(".");

    public static string ToDdMmYyyyHyphen(this DateTime time) => time.ToDdMmYyyyWithSep("-");

    public static string ToDdMmYyyyWithSep(this DateTime time, string separator) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:dd}{separator}{time:MM}{separator}{time:yyyy}");
}
