namespace Brindlecut.Shell;

/// <summary>Shows a battery level and charge state on the battery display.</summary>
public sealed class UpdateBatteryDisplayValueRequest(float zBatteryToShow, DebugBatteryLevel.eBatteryChargeState zChargingState) : BatteryDisplayOverlayRequest
{
    public float BatteryToShow { get; set; } = zBatteryToShow;

    public DebugBatteryLevel.eBatteryChargeState ChargingState { get; set; } = zChargingState;

    public override void PerformProcessorHandshake(BatteryDisplayOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
