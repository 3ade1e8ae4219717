using System.Globalization;
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>A local calendar date and time to the second, as the state files keep it.</summary>
public class UGCDateTime
{
    [JsonProperty] private int day;
    [JsonProperty] private int month;
    [JsonProperty] private int year;
    [JsonProperty] private int hour;
    [JsonProperty] private int minute;
    [JsonProperty] private int second;

    /// <summary>All fields 0, for the reader of a stored file to fill.</summary>
    public UGCDateTime()
    {
    }

    public UGCDateTime(DateTime zTime)
        : this(zTime.Year, zTime.Month, zTime.Day, zTime.Hour, zTime.Minute, zTime.Second)
    {
    }

    public UGCDateTime(int zYear, int zMonth, int zDay, int zHour, int zMinute, int zSecond)
    {
        year = zYear;
        month = zMonth;
        day = zDay;
        hour = zHour;
        minute = zMinute;
        second = zSecond;
    }

    public int Day => day;
    public int Month => month;
    public int Year => year;
    public int Hour => hour;
    public int Minute => minute;
    public int Second => second;

    /// <summary>The engine's local time now.</summary>
    public static UGCDateTime Now => new(GameEngine.Time.Now);

    /// <summary>A time that never was: nothing recorded yet.</summary>
    public static UGCDateTime Zero => new(2001, 1, 1, 1, 1, 1);

    private static readonly DateTime s_zeroTime = new(2001, 1, 1, 1, 1, 1, DateTimeKind.Local);

    /// <summary>
    /// The system value of the six fields. A missing value, and fields that make no date (a stored record of
    /// zeros, a 31st of February), read as the zero time rather than throwing in a view or a sort.
    /// </summary>
    public static DateTime AsDateTime(UGCDateTime? zValue)
    {
        if (zValue == null)
            return s_zeroTime;
        var v = zValue;
        bool valid = v.year is >= 1 and <= 9999 && v.month is >= 1 and <= 12 && v.day >= 1 && v.day <= DateTime.DaysInMonth(v.year, v.month)
            && v.hour is >= 0 and <= 23 && v.minute is >= 0 and <= 59 && v.second is >= 0 and <= 59;
        return valid ? new DateTime(v.year, v.month, v.day, v.hour, v.minute, v.second, DateTimeKind.Local) : s_zeroTime;
    }

    /// <summary>Earlier first.</summary>
    public static int Sort(UGCDateTime? zA, UGCDateTime? zB) => AsDateTime(zA).CompareTo(AsDateTime(zB));

    /// <summary>A time never recorded sorts before everything; otherwise as <see cref="Sort"/>.</summary>
    public static int Compare(UGCDateTime? zA, UGCDateTime? zB)
    {
        if (zA == null || IsZero(zA))
            return -1;
        if (zB == null || IsZero(zB))
            return 1;
        return Sort(zA, zB);
    }

    private static bool IsZero(UGCDateTime zValue) =>
        zValue.day == 1 && zValue.month == 1 && zValue.year == 2001 && zValue.hour == 1 && zValue.minute == 1 && zValue.second == 1;

    public static TimeSpan operator -(UGCDateTime zLater, UGCDateTime zEarlier) => AsDateTime(zLater) - AsDateTime(zEarlier);

    /// <summary>Seconds on a calendar of 30-day months and 365-day years: good only for ordering.</summary>
    public static long TotalSeconds(UGCDateTime zValue) =>
        zValue.month * 2_592_000L + zValue.second + zValue.hour * 3_600L + zValue.minute * 60L + zValue.day * 86_400L + zValue.year * 31_536_000L;

    public static string ConvertToString(UGCDateTime zValue) =>
        FormatIntToString(zValue.day) + ", " + FormatIntToString(zValue.month) + ", " + FormatIntToString(zValue.year) + ". "
        + FormatIntToString(zValue.hour) + ":" + FormatIntToString(zValue.minute);

    public static string FormatIntToString(int zNumber) =>
        zNumber is >= 1 and <= 9 ? "0" + zNumber.ToString(CultureInfo.InvariantCulture) : zNumber.ToString(CultureInfo.InvariantCulture);
}
