/*
 * Covers duration text, conversion to and from seconds since the start of 2015, weekday
 * arithmetic, shared waits and date helpers. Tests that depend on the running clock or on routines
 * create a TestApp and advance it by hand, so elapsed time is exact. The rest work from the fixed
 * date Monday.
 */
using Lumora.Core.Runtime.Extensions;
using Lumora.Core.Runtime.Utils;

namespace Hollowgate.Tests.CoreTests;

public sealed class TimeUtilsTests
{
    private static readonly DateTime Monday = new(2024, 2, 5, 9, 30, 0);

    /// <summary>
    /// A unit that is zero is skipped but the separator stays: 3600 gives "1h:" and 86460, with no
    /// hours, gives "1d:1m". Anything after the second unit is dropped, so 3661 loses its last
    /// second.
    /// </summary>
    [Theory]
    [InlineData(-3, "0s")]
    [InlineData(0, "0s")]
    [InlineData(45, "45s")]
    [InlineData(60, "1m ")]
    [InlineData(90, "1m 30s")]
    [InlineData(3600, "1h:")]
    [InlineData(3605, "1h:5s")]
    [InlineData(3661, "1h:1m")]
    [InlineData(86400, "1d:")]
    [InlineData(86401, "1d:1s")]
    [InlineData(86460, "1d:1m")]
    [InlineData(90000, "1d:1h")]
    public void DurationsShowTheirTwoLargestUnits(long seconds, string text) => Assert.Equal(text, TimeUtils.FormatTime(seconds));

    [Fact]
    public void SecondsCountFromTheEpochTowardsZeroAndFollowTheServersClock()
    {
        using var app = new TestApp();
        // This is -1.5 seconds, which truncates to -1 rather than rounding down to -2. The
        // unsigned version wraps that -1 to ulong.MaxValue.
        var justBefore = new DateTime(2015, 1, 1).AddSeconds(-1.5);
        Assert.Equal(-1, TimeUtils.ConvertToTimeInSecondLong(justBefore));
        Assert.Equal(ulong.MaxValue, TimeUtils.ConvertToTimeInSecond(justBefore));
        Assert.Equal(new DateTime(2015, 1, 2), TimeUtils.ConvertToDateTime(86400));

        TimeUtils.Setup(86400 + 100);
        // Ten frames of 0.25 add 2.5 seconds to the server's 86500, giving 86502.5: whole seconds
        // drop the half and milliseconds keep it.
        app.Step(frames: 10, frameTime: 0.25f);

        Assert.Equal(86502, TimeUtils.GetCurrentTimeInSecond());
        Assert.Equal(86502500, TimeUtils.GetCurrentTimeInMilisecond());
        Assert.Equal(86400ul, TimeUtils.GetTodayMidnightTimeInSecond());
    }

    [Fact]
    public void WeekdaysAreFoundAcrossTheEndOfTheWeek()
    {
        var sunday = Monday.AddDays(6);

        // Asking for the weekday it already is gives the one a week later, not the same day.
        Assert.Equal(Monday.AddDays(7), TimeUtils.NextDayOfWeek(Monday, DayOfWeek.Monday));
        Assert.Equal(Monday.AddDays(1), TimeUtils.NextDayOfWeek(Monday, DayOfWeek.Tuesday));
        Assert.Equal(sunday, TimeUtils.NextDayOfWeek(Monday, DayOfWeek.Sunday));
        Assert.Equal(Monday, TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Monday));
        Assert.Equal(Monday.AddDays(-1), TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Sunday));
        // StartOfWeek drops the time of day, while the two calls above keep 09:30.
        Assert.Equal(Monday.Date, TimeUtils.StartOfWeek(sunday, DayOfWeek.Monday));
        Assert.Equal(["", "Sunday", "Saturday", ""], new[] { -1, 0, 6, 7 }.Select(TimeUtils.GetDayOfWeekName));
    }

    [Fact]
    public void SharedDelaysStandStillWhileTheGameIsPaused()
    {
        using var app = new TestApp();
        var host = app.Add(new Host());
        var resumed = 0;
        IEnumerator<Wait?> Waiting()
        {
            // Both routines yield the same wait object, so neither may store its own progress in
            // it.
            yield return WaitUtils.Wait0p5Sec;
            resumed++;
        }

        host.StartRoutine(Waiting());
        host.StartRoutine(Waiting());
        Time.Scale = 0;
        app.Run(2);
        Assert.Equal(0, resumed);

        Time.Scale = 1;
        // 0.45 seconds is just short of the wait, and the next 0.1 takes both routines past 0.5.
        app.Run(0.45f);
        Assert.Equal(0, resumed);
        app.Run(0.1f);
        Assert.Equal(2, resumed);
    }

    [Fact]
    public void DatesKnowTheirMonthAndTheirNeighbours()
    {
        using var app = new TestApp();

        Assert.Equal((new DateTime(2024, 2, 1), new DateTime(2024, 2, 29)), (Monday.FirstOfMonth(), Monday.EndOfMonth()));
        // The separator d must appear as a plain letter and not be read as a day in the date
        // format.
        Assert.Equal(("05/02/24", "05d02d2024"), (Monday.ToDdMmYySlash(), Monday.ToDdMmYyyyWithSep("d")));
        // Five hours later is still the same date, so only the calendar day counts.
        Assert.False(Monday.AddHours(5).IsLaterDate(Monday));
        Assert.True(WallClock.Now.TomorrowMidnight().IsTomorrow());
        Assert.True(WallClock.Now.Midnight().AddTicks(-1).IsYesterday());
    }

    private sealed class Host : Component;
}
