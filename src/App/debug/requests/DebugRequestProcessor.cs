namespace Brindlecut.Debug;

/// <summary>The area processor of the requests of debug support.</summary>
public class DebugRequestProcessor : RequestProcessor
{
    public void ProcessRequest(DebugSetLocalisationRequest zRequest)
    {
    }

    public void ProcessRequest(DebugUgcScenarioRequest zRequest)
    {
    }

    public void ProcessRequest(DebugUgcTypeRequest zRequest)
    {
    }

    public void ProcessRequest(UpdateBatteryTimerRequest zRequest) => SystemInterface.DebugAppController.UpdateBatteryQueryTimer();
}
