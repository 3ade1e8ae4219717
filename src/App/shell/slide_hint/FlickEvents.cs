namespace Brindlecut.Shell;

/// <summary>The player started a flick: the hint goes.</summary>
public sealed class FlickStartedEventArgs : SlideToConfirmOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(SlideToConfirmOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The card rests: the hint is due, drawn as the construction says.</summary>
public sealed class FlickStoppedEventArgs(FlickTutorialConstruction zConstruction) : SlideToConfirmOverlayUserInputEventArgs
{
    public FlickTutorialConstruction Construction { get; } = zConstruction;

    public override void PerformInputHandlerHandshake(SlideToConfirmOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
