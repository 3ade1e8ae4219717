namespace Brindlecut.Shell;

public class IntroSlidesOverlayController : GuiOverlayController
{
    public void MoveSlide(int zBy)
    {
        if (RetrieveOverlayState(eGuiOverlayType.INTRO_SLIDES) is IntroSlidesOverlayState state)
            state.SlideIndex = Math.Max(0, state.SlideIndex + zBy);
    }

    public void RecordIntroHasBeenSeen() => StateManager.Instance!.WritableAppTelemetryState.HaveSeenIntro = true;
}
