/*
 * Puts a booted app on the mimic photo screen with its camera running, for tests that need a live
 * capture. The recording worker goes in first, and the player, the capture activity and the party
 * state are set before the screen is entered.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party.Resources;

namespace Brindlecut.Tests.Activities.Camera;

internal static class MimicCamera
{
    /// <summary>The mimic photo's screen of a game, stepped until its camera shows.</summary>
    public static void Open(AppHarness zApp)
    {
        zApp.Events.tandemConsoleConnectivityWorker = new RecordingWorker();
        zApp.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        zApp.Events.PartyGameController.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        zApp.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        zApp.Events.PartyGameController.SetGameState(ePartyGameState.MIMIC_PHOTO);
        zApp.GoTo(eGuiScreenType.MIMIC_PHOTO);
        zApp.StepUntil(() => zApp.AppState.CameraState.CameraIsOn, "the camera on");
    }
}
