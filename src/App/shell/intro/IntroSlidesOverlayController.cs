namespace Brindlecut.Shell;

/// <summary>The only writer of the intro slides' state.</summary>
public class IntroSlidesOverlayController : GuiOverlayController
{
    /// <summary>The open intro slides' state, or none while they are closed.</summary>
    public IWritableIntroSlidesOverlayState? Writable => RetrieveOverlayState(eGuiOverlayType.INTRO_SLIDES) as IWritableIntroSlidesOverlayState;

    // not bounded here: the scroll view asks only for moves that stay inside its slide list
    public void UpCurrentSlideIndex()
    {
        if (Writable is { } state)
            state.CurrentSlideIndex++;
    }

    public void DownCurrentSlideIndex()
    {
        if (Writable is { } state)
            state.CurrentSlideIndex--;
    }

    public void RecordIntroHasBeenSeen() => StateManager.Instance!.WritableAppTelemetryState.HaveSeenIntro = true;
}
