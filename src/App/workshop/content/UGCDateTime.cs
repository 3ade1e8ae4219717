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

    public UGCDateTime()
    {
    }

    public UGCDateTime(DateTime zTime)
    {
        day = zTime.Day;
        month = zTime.Month;
        year = zTime.Year;
        hour = zTime.Hour;
        minute = zTime.Minute;
        second = zTime.Second;
    }

    /// <summary>The engine's local time now.</summary>
    public static UGCDateTime Now => new(GameEngine.Time.Now);

    /// <summary>An empty value (never set) reads as the first day of year 1.</summary>
    public DateTime ToDateTime() =>
        year < 1 ? DateTime.MinValue : new DateTime(year, Math.Clamp(month, 1, 12), Math.Clamp(day, 1, DateTime.DaysInMonth(year, Math.Clamp(month, 1, 12))), hour, minute, second, DateTimeKind.Local);

    public static TimeSpan operator -(UGCDateTime zLater, UGCDateTime zEarlier) => zLater.ToDateTime() - zEarlier.ToDateTime();

    public override string ToString() => ToDateTime().ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
}
