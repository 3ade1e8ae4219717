namespace Brindlecut.Activities;

/// <summary>A colour button was tapped.</summary>
public sealed class DrawingScreenColourButtonClickedEventArgs(eDrawingColour zColour) : DrawingScreenUserInputEventArgs
{
    public eDrawingColour Colour { get; } = zColour;

    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>A tool button was tapped.</summary>
public sealed class DrawingScreenToolButtonClickedEventArgs(eDrawingToolType zToolType) : DrawingScreenUserInputEventArgs
{
    public eDrawingToolType ToolType { get; } = zToolType;

    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>A size button of the size pop-up was tapped.</summary>
public sealed class DrawingScreenToolSizeButtonClickedEventArgs(eDrawingToolSize zToolSize) : DrawingScreenUserInputEventArgs
{
    public eDrawingToolSize ToolSize { get; } = zToolSize;

    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The undo button (true) or the undo-fail button that stands in for it with no step left (false).</summary>
public sealed class DrawingScreenUndoInputEventArgs(bool zSuccess) : DrawingScreenUserInputEventArgs
{
    public bool Success { get; } = zSuccess;

    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The confirm button: the drawing is done.</summary>
public sealed class DrawingScreenUsePicButtonClickedEventArgs : DrawingScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The canvas card was flicked away.</summary>
public sealed class DrawingScreenFlickConfirmEventArgs : DrawingScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>A bring-back-tools button: the player wants to draw more.</summary>
public sealed class DrawingScreenShowToolsEvent : DrawingScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>A pinch on the canvas began.</summary>
public sealed class DrawingScreenZoomStartEventArgs : DrawingScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>A pinch that changed the zoom has ended.</summary>
public sealed class DrawingScreenZoomStopEventArgs : DrawingScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
