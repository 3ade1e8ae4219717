namespace Brindlecut.Activities;

/// <summary>A pressed effect button chooses that effect, with the generic click.</summary>
public class CameraEffectsPanelOverlayInputHandler : InputHandler
{
    public void HandleEvent(CameraEffectButtonClickedEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new CameraChangeEffectRequest(zEvent.CameraEffect));
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED));
    }
}
