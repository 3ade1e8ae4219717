/*
 * Carries the finished screen's button presses to its input handler, where the type of each event
 * selects the overload that answers it.
 */
namespace Brindlecut.Workshop;

/// <summary>The navigation bar's finished-game button.</summary>
public sealed class PassPlayFinishedDrawingScreenFinishedGameEventArgs : PassPlayFinishedDrawingScreenUserInputEventArgs
{
    /// <summary>
    /// Acted on only while the flow state is FINISHED.
    /// </summary>
    public override void PerformInputHandlerHandshake(PassPlayFinishedDrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The share button, with where it stands on the screen.</summary>
public sealed class PassPlayFinishedDrawingScreenShareCreationEventArgs(Rect zButtonScreenRect) : PassPlayFinishedDrawingScreenUserInputEventArgs
{
    /// <summary>
    /// Passed on unchanged in the share request.
    /// </summary>
    public Rect ButtonScreenRect { get; } = zButtonScreenRect;

    public override void PerformInputHandlerHandshake(PassPlayFinishedDrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>Another game.</summary>
public sealed class PassPlayFinishedDrawingScreenStartNewGameEventArgs : PassPlayFinishedDrawingScreenUserInputEventArgs
{
    /// <summary>
    /// When the play limit is reached, the handler shows a popup instead of restarting.
    /// </summary>
    public override void PerformInputHandlerHandshake(PassPlayFinishedDrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The learn-more link.</summary>
public sealed class PassPlayFinishedDrawingScreenLearnMoreEventArgs : PassPlayFinishedDrawingScreenUserInputEventArgs
{
    /// <summary>
    /// Holds no address; the handler looks it up and opens it only if it is an absolute https one.
    /// </summary>
    public override void PerformInputHandlerHandshake(PassPlayFinishedDrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
