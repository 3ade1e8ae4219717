/*
 * Reads the capacity and status texts through BatteryFiles on each call and turns them into a
 * number and an enum value; nothing is cached here.
 */
using System.Globalization;

namespace Brindlecut.Platform;

/// <summary>The battery's charge level and state, read from the phone's power-supply files.</summary>
public class DebugBatteryLevel : SingletonSceneBehaviour<DebugBatteryLevel>
{
    public enum eBatteryChargeState
    {
        UNDEFINED = 0,
        CHARGING = 1,
        DISCHARGING = 2,
        FULL = 3,
    }

    /// <summary>The charge in percent; 0 when the file cannot be read or holds no integer.</summary>
    public static float GetBatteryLevel()
    {
        var text = BatteryFiles.Current.ReadText(BatteryFiles.CAPACITY_PATH);
        // Trimming removes the line end, so "87\n" gives 87; the invariant culture keeps parsing
        // independent of the phone's language.
        return int.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int level) ? level : 0f;
    }

    public static eBatteryChargeState GetBatteryChargeState()
    {
        var text = BatteryFiles.Current.ReadText(BatteryFiles.STATUS_PATH) ?? "";
        bool notCharging = text.Contains("Not charging", StringComparison.Ordinal);
        bool discharging = text.Contains("Discharging", StringComparison.Ordinal);
        // The comparison is case-sensitive, so "Discharging" does not contain "Charging" and falls
        // through to the next test. Text holding both "Charging" and one of the other two words
        // counts as discharging.
        if (text.Contains("Charging", StringComparison.Ordinal))
            return notCharging || discharging ? eBatteryChargeState.DISCHARGING : eBatteryChargeState.CHARGING;
        if (discharging || notCharging)
            return eBatteryChargeState.DISCHARGING;
        return text.Contains("Full", StringComparison.Ordinal) ? eBatteryChargeState.FULL : eBatteryChargeState.UNDEFINED;
    }
}
