namespace Brindlecut.Workshop;

/// <summary>Base of the challenge screen's events.</summary>
public abstract class UgcChallengeScreenUserInputEventArgs : UGCScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(UGCScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(UgcChallengeScreenInputHandler zInputHandler);
}

/// <summary>The confirm button: the creation is done.</summary>
public sealed class UGCChallengeScreenConfirmEventArgs : UgcChallengeScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(UgcChallengeScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The share button, with where it stands on the screen.</summary>
public sealed class UgcChallengeScreenShareButtonClickedEventArgs(Rect zButtonScreenRect) : UgcChallengeScreenUserInputEventArgs
{
    public Rect ButtonScreenRect { get; } = zButtonScreenRect;

    public override void PerformInputHandlerHandshake(UgcChallengeScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>Shows or hides the challenge's info; no view raises it.</summary>
public sealed class UGCChallengeScreenSetShowingInfoEventArgs(bool zShowInfo) : UgcChallengeScreenUserInputEventArgs
{
    public bool ShowInfo { get; } = zShowInfo;

    public override void PerformInputHandlerHandshake(UgcChallengeScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
