namespace Brindlecut.Shell;

/// <summary>Shows a battery level and charge state on the battery display.</summary>
public sealed class UpdateBatteryDisplayValueRequest(float zBatteryToShow, DebugBatteryLevel.eBatteryChargeState zChargingState) : GuiOverlayRequest
{
    public float BatteryToShow { get; } = zBatteryToShow;

    public DebugBatteryLevel.eBatteryChargeState ChargingState { get; } = zChargingState;

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
