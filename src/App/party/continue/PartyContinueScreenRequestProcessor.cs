/*
 * Passes each continue screen request to the screen's controller, which does the writing. The
 * controller asserts that the current screen offers the writable continue state, so these requests
 * belong to the time while that screen is current.
 */
namespace Brindlecut.Party;

/// <summary>The requests of the party continue screen.</summary>
public class PartyContinueScreenRequestProcessor : RequestProcessor
{
    private PartyContinueScreenController Screen => SystemInterface.GuiController.Screens.PartyContinueScreenController;

    public void ProcessRequest(StartGameButtonUpdateTransitionRequest zRequest) => Screen.StartButtonTransitionUpdate(zRequest.IsButtonHeld);

    public void ProcessRequest(StartGameButtonResetTransitionTimeRequest zRequest) => Screen.StartButtonTransitionResetTime();

    public void ProcessRequest(StartGameButtonUpdateProportionRequest zRequest) => Screen.UpdateFillProportion(zRequest.Proportion);

    public void ProcessRequest(ContinueButtonUpdateLastArrivedTimeRequest zRequest) => Screen.UpdateContinueButtonLastArrived();
}
