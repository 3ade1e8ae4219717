namespace Brindlecut.Shell;

/// <summary>The player swiped onto the final blank slide.</summary>
public sealed class IntroSlidesOverlayEndSlideShowEventArgs : IntroSlidesOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(IntroSlidesOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
