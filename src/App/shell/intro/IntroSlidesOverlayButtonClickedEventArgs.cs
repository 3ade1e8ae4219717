/*
 * Tells the input handler which way to step after a drag of the strip; the handler then requests
 * the move and plays the slide sound.
 */
namespace Brindlecut.Shell;

/// <summary>A swipe to the next or the previous slide.</summary>
public sealed class IntroSlidesOverlayButtonClickedEventArgs(IntroSlidesOverlayButtonClickedEventArgs.eType zType) : IntroSlidesOverlayUserInputEventArgs
{
    public enum eType
    {
        NEXT = 0,
        PREVIOUS = 1,
    }

    public eType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(IntroSlidesOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
