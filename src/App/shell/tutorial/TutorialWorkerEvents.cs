namespace Brindlecut.Shell;

/// <summary>Opens the tutorial overlay with a type, opened by itself or closed behind the info button.</summary>
public sealed class OpenOverlayTutorialEventArgs(eTutorialType zTutorialType, bool zAutoOpen) : TutorialInputEventArgs
{
    public eTutorialType TutorialType { get; } = zTutorialType;

    public bool AutoOpen { get; } = zAutoOpen;

    public override void PerformInputHandlerHandshake(TutorialInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>Gives the open overlay another type.</summary>
public sealed class UpdateTypeOverlayTutorialEventArgs(eTutorialType zTutorialType, bool zAutoOpen) : TutorialInputEventArgs
{
    public eTutorialType TutorialType { get; } = zTutorialType;

    public bool AutoOpen { get; } = zAutoOpen;

    public override void PerformInputHandlerHandshake(TutorialInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>Changes the panel's mode.</summary>
public sealed class ChangeModeTutorialOverlayEventArgs(eTutorialVisualMode zMode) : TutorialInputEventArgs
{
    public eTutorialVisualMode Mode { get; } = zMode;

    public override void PerformInputHandlerHandshake(TutorialInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>Closes the whole tutorial overlay.</summary>
public sealed class CloseOverlayTutorialEventArgs : TutorialInputEventArgs
{
    public override void PerformInputHandlerHandshake(TutorialInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
