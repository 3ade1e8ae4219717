/*
 * Draws the simple debug overlays. The frame rate and battery views copy ready-made text from
 * their states into labels on each refresh and skip labels that are not assigned; the blocker
 * draws nothing here and only reports whether it blocks input.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>The frame rate as a whole number.</summary>
public class FramerateDisplayOverlayView : GuiGenericOverlayView<FramerateDisplayOverlayState>
{
    public UILabel? framerateLabel;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.FRAMERATE_DISPLAY;

    protected override void RefreshView(FramerateDisplayOverlayState zState)
    {
        base.RefreshView(zState);
        if (framerateLabel != null)
            framerateLabel.text = zState.FramerateToShow;
    }
}

/// <summary>The battery's level and a one-character charge symbol.</summary>
public class BatteryDisplayOverlayView : GuiGenericOverlayView<BatteryDisplayOverlayState>
{
    public UILabel? percentageLabel;
    public UILabel? chargeStateLabel;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.BATTERY_DISPLAY;

    /// <summary>
    /// Gives null for a value outside the four named ones, which tells RefreshView to leave the
    /// label alone.
    /// </summary>
    public static string? ChargeSymbol(DebugBatteryLevel.eBatteryChargeState zState) => zState switch
    {
        DebugBatteryLevel.eBatteryChargeState.UNDEFINED => "?",
        DebugBatteryLevel.eBatteryChargeState.CHARGING => "+",
        DebugBatteryLevel.eBatteryChargeState.DISCHARGING => "-",
        DebugBatteryLevel.eBatteryChargeState.FULL => "*",
        _ => null,
    };

    protected override void RefreshView(BatteryDisplayOverlayState zState)
    {
        base.RefreshView(zState);
        if (percentageLabel != null)
            percentageLabel.text = zState.BatteryLevelToShow;
        // With a null symbol the pattern fails and the label keeps its last text: after "+", an
        // unknown state still shows "+".
        if (chargeStateLabel != null && ChargeSymbol(zState.ChargingState) is { } symbol)
            chargeStateLabel.text = symbol;
    }
}

/// <summary>Swallows every touch below it while its object is active.</summary>
public class DebugBlockerOverlayView : GuiTransitioningOverlayView<DebugBlockerOverlayState>
{
    public override eGuiOverlayType OverlayType => eGuiOverlayType.DEBUG_BLOCKER;

    /// <summary>
    /// Follows the object's actual activity in the scene, so the block ends as soon as the object
    /// or one of its parents is deactivated.
    /// </summary>
    public override bool IsBlockingInteractionBelow => SceneObject.ActiveInHierarchy;
}
