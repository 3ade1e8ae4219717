/*
 * Passes create hub and challenge screen events on to two nested handlers, and starts challenges
 * from their buttons. A start first checks the shelf: if a creation of that type lies there, a
 * popup opens instead of a new creation.
 */
namespace Brindlecut.Workshop;

/// <summary>Routes the workshop screens' events to the create hub's or the challenge screen's handler.</summary>
public class UGCScreenInputHandler : InputHandler
{
    private readonly UgcCreateHubScreenInputHandler createHubScreenInputHandler = new();
    private readonly UgcChallengeScreenInputHandler challengeScreenInputHandler = new();

    /// <summary>
    /// The nested handlers are created here, so they get the system interface only through this
    /// call; it must come before any event is routed to them.
    /// </summary>
    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zSystemInterface)
    {
        base.SetSystemInterfaceReference(zSystemInterface);
        createHubScreenInputHandler.SetSystemInterfaceReference(zSystemInterface);
        challengeScreenInputHandler.SetSystemInterfaceReference(zSystemInterface);
    }

    public void HandleEvent(UgcCreateHubScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(createHubScreenInputHandler);

    public void HandleEvent(UgcChallengeScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(challengeScreenInputHandler);

    /// <summary>Starts a drawing for the challenge at once, offering to discard a shelved one first.</summary>
    public void HandleDrawingChallengeButtonClicked(string zChallengeId) => StartDirectly(eUgcChallengeType.DRAWING, zChallengeId);

    public void HandleWritingChallengeButtonClicked(string zChallengeId) => StartDirectly(eUgcChallengeType.WRITING, zChallengeId);

    private void StartDirectly(eUgcChallengeType zType, string zChallengeId)
    {
        // Checked per type, so a shelved question does not hold up a new drawing. The popup
        // receives the type and challenge id, which are what StartNew needs to start that
        // challenge later.
        if (UGCState.ShelvedCreations.HasAShelvedCreationOfType(zType))
        {
            SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_OBJECT_POPUP, new BinaryObjectPopupOverlayInitialConfiguration(zType, zChallengeId)));
            return;
        }
        UgcCreationStart.StartNew(SystemInterface, zType, zChallengeId);
    }
}
