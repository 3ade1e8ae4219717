namespace Brindlecut.Debug;

/// <summary>The area processor of the requests of debug support.</summary>
public class DebugRequestProcessor : RequestProcessor
{
    public void ProcessRequest(DebugSetLocalisationRequest zRequest)
    {
        DeviceInfoPlugin.ExtractLanguageCode(zRequest.LanguageAndRegion, out var language, out var region);
        if (LocalisationManager.Instance is { } localisation)
            localisation.SetLanguage(language, region);
        else
            Dbg.LogError("No localisation manager to set the locale " + zRequest.LanguageAndRegion + " on");
    }

    // a start option that was no number arrives as -1 and is passed on unchanged
    public void ProcessRequest(DebugUgcScenarioRequest zRequest) =>
        SystemInterface.PartyGameController.SetSkipProfileUgcScenario((Scenario.eScenarioType)zRequest.Scenario);

    public void ProcessRequest(DebugUgcTypeRequest zRequest) => SystemInterface.PartyGameController.SetSkipProfileUgcType(zRequest.Type);

    public void ProcessRequest(UpdateBatteryTimerRequest zRequest) => SystemInterface.DebugAppController.UpdateBatteryQueryTimer();
}
