/*
 * Registers three cheats that end a network session. Disconnect only raises an event and leaves
 * the work to its handlers, while both hard variants go through HardDisconnectTo, which does the
 * teardown itself and then requests the screen it was given.
 */
using Brindlecut.Engine.Input;

namespace Brindlecut.Debug;

/// <summary>Leaves the console as the player would, or drops everything at once and goes back to a start screen.</summary>
public class DebugRestart : CheatEntry
{
    // set in the scene
    public KeyCode keycode;

    protected override void Start()
    {
        // Only this entry is registered with the scene's keycode; the hard variants are given
        // none.
        StaticCheatObject.RegisterForCheat("Network/Disconnect", Disconnect, keycode);
        StaticCheatObject.RegisterForCheat("Network/HardDC", () => HardDisconnectTo(eGuiScreenType.INITIAL));
        StaticCheatObject.RegisterForCheat("Network/HardDCManualIP", () => HardDisconnectTo(eGuiScreenType.MANUAL_IP_ENTRY));
    }

    public void Disconnect() => Raise(new DisconnectFromServerEventArgs(true, NetworkLibrary.eDisconnectDisplayMessage.Default));

    public void HardDisconnectTo(eGuiScreenType zScreen)
    {
        // Without Events nothing happens at all, not even the disconnect below.
        if (Events is not { } events)
            return;
        // A missing worker is tolerated, so the game is still ended and the screen changed when no
        // link is active.
        GameEngine.World.FindFirstActive<TandemConsoleConnectivityWorker>()?.Disconnect();
        events.PartyGameController.EndGame();
        events.CameraController.ChooseCameraEffect(eCameraEffect.NONE);
        events.CameraController.SetCameraIntent(eCameraIntent.NONE);
        events.QuestionResourcesController.ClearAnswerImages();
        events.QuestionResourcesController.ClearAnswerTextEntry();
        events.SoundWorker.StopSound(SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME, 0f);
        events.ProcessRequest(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null,
            GuiChangeScreenRequest.eChangePriority.NORMAL));
    }
}
