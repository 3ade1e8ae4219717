namespace Brindlecut.Shell;

/// <summary>The panel's continue button.</summary>
public sealed class ContinueButtonTutorialOverlayEvent : TutorialOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(TutorialOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>A panel area ran out of steps or asked to end.</summary>
public sealed class EndTutorialOverlayEvent : TutorialOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(TutorialOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The info button that opens or ends the panel.</summary>
public sealed class TutorialInfoButtonEvent : TutorialOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(TutorialOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The panel's closing sequence has played.</summary>
public sealed class TutorialFinishedClosingEvent : TutorialOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(TutorialOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
