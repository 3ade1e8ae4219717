using System.Globalization;

namespace Brindlecut.Platform;

/// <summary>
/// Fractional numbers travel in telemetry as text: the general format of the phone's current
/// culture with up to seven significant digits, so "1.5" on an English phone and "1,5" on a French one.
/// </summary>
public static class TelemetryNumberFormat
{
    public static string Seconds(float zValue) => zValue.ToString("G7", CultureInfo.CurrentCulture);
}
