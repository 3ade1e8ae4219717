/*
 * Carries out app requests by double dispatch: each concrete request calls the overload for its
 * own type, which hands the work to controllers and workers behind SystemInterface, to the engine
 * or to the app control plugin. It keeps no state of its own, and pause and resume requests change
 * nothing here.
 */
namespace Brindlecut.Core;

/// <summary>Carries out the requests about the app as a whole.</summary>
public class AppRequestProcessor : RequestProcessor
{
    public void ProcessRequest(StartAppRequest zRequest)
    {
        // The screen type carried by the request is not read here.
        SystemInterface.UgcController.LoadUGCState();
        SystemInterface.TelemetryWorker.SendClientStartedEvent();
    }

    public void ProcessRequest(PauseAppRequest zRequest)
    {
    }

    public void ProcessRequest(ResumeAppRequest zRequest)
    {
    }

    public void ProcessRequest(LoadUGCAppRequest zRequest) => SystemInterface.UgcController.LoadUGCState();

    public void ProcessRequest(PostLoadAppRequest zRequest)
    {
        SystemInterface.ActivityController.PostLoad(zRequest.IsInPartyGame);
        // Only a state loaded in the middle of a party game has that game ended and its camera
        // effect and intent reset to NONE.
        if (zRequest.IsInPartyGame)
        {
            SystemInterface.PartyGameController.EndGame();
            SystemInterface.CameraController.ChooseCameraEffect(eCameraEffect.NONE);
            SystemInterface.CameraController.SetCameraIntent(eCameraIntent.NONE);
        }
        SystemInterface.AppImageContainerController.PostLoad();
        SystemInterface.PassPlayWorker.PostLoad();
    }

    /// <summary>
    /// The boot driver issues this at pause and at quit.
    /// </summary>
    public void ProcessRequest(SerialiseStateAppRequest zRequest)
    {
        SystemInterface.UgcController.PreSerialisation();
        SystemInterface.PassPlayController.PreSerialisation();
        SystemInterface.AppImageContainerController.PreSerialisation();
    }

    public void ProcessRequest(QuitAppRequest zRequest) => SystemInterface.ConsoleConnectivityWorker.Quit();

    /// <summary>
    /// Does nothing when there is no current engine.
    /// </summary>
    public void ProcessRequest(ForceQuitAppRequest zRequest) => GameEngine.Current?.Quit();

    public void ProcessRequest(SendAppToBackgroundRequest zRequest) => AppControlPlugin.MoveAppToBackground();
}
