/*
 * Holds the battery text and the charge state as two independent serialized fields; setting one
 * leaves the other as it was. DisplayText and BatteryLevelToShow read the same field.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The battery display and the text it shows.</summary>
public class BatteryDisplayOverlayState : GuiOverlayState
{
    [JsonProperty]
    private string displayText = " ";

    public BatteryDisplayOverlayState(string zDisplayText)
        : base(eGuiOverlayType.BATTERY_DISPLAY)
    {
        displayText = zDisplayText;
    }

    /// <summary>
    /// Lets Json.NET build the state without a text; displayText stays " " unless the JSON supplies
    /// a value.
    /// </summary>
    [JsonConstructor]
    private BatteryDisplayOverlayState()
        : base(eGuiOverlayType.BATTERY_DISPLAY)
    {
    }

    [JsonProperty]
    private DebugBatteryLevel.eBatteryChargeState chargingState;

    /// <summary>The battery level as text.</summary>
    public string DisplayText
    {
        get => displayText;
        set => displayText = value;
    }

    public string BatteryLevelToShow => displayText;

    public DebugBatteryLevel.eBatteryChargeState ChargingState
    {
        get => chargingState;
        set => chargingState = value;
    }
}
