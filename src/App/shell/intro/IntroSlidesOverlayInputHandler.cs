namespace Brindlecut.Shell;

/// <summary>Moves through the slides with their sound and, at the end of the show, closes them, records the intro as seen and leaves any console.</summary>
public class IntroSlidesOverlayInputHandler : InputHandler
{
    public const int NUM_INTRO_SLIDES = 3;

    public void HandleEvent(IntroSlidesOverlayButtonClickedEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            case IntroSlidesOverlayButtonClickedEventArgs.eType.PREVIOUS:
                SystemInterface.ProcessRequest(new IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType.PREVIOUS));
                ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE);
                break;
            case IntroSlidesOverlayButtonClickedEventArgs.eType.NEXT:
                SystemInterface.ProcessRequest(new IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType.NEXT));
                // onto the final blank slide is silent
                if (AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is IntroSlidesOverlayState { CurrentSlideIndex: < NUM_INTRO_SLIDES })
                    ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE);
                break;
        }
    }

    public void HandleEvent(IntroSlidesOverlayEndSlideShowEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        SystemInterface.ProcessRequest(new IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType.CLOSE));
        SystemInterface.ProcessRequest(new ConsoleConnectivityDisconnectRequest(true));
    }
}
