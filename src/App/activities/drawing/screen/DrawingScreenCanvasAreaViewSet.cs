/*
 * Holds references to the views that make up one layout of the canvas and hands them out through
 * read-only properties. There is no logic here: each property returns whatever its field holds at
 * that moment, so a view assigned later shows up on the next read. Nothing checks that a field has
 * been filled.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>One layout of the canvas: its container, canvas widget and zoom, touch surface, finished-drawing view, ticket and card.</summary>
public class DrawingScreenCanvasAreaViewSet
{
    public SceneObject? container;
    public UITexture? canvas;
    public GuiDrawingZoomableImageView? zoomableCanvas;
    public DrawingView? drawingView;
    public CompletedDrawingView? completedDrawingView;
    /// <summary>
    /// Created with the set, unlike the nullable views beside it, which stay null until something
    /// assigns them.
    /// </summary>
    public DrawingTicketViewTabMo instructionTicket = new();
    public FlickableDrawingView? threeDFlickableView;
    public GuiZoomingBackgroundAffectorView? zoomBgAffector;

    public SceneObject? Container => container;

    public UITexture? Canvas => canvas;

    public GuiDrawingZoomableImageView? ZoomableCanvas => zoomableCanvas;

    public DrawingView? DrawingView => drawingView;

    public CompletedDrawingView? CompletedDrawingView => completedDrawingView;

    public DrawingTicketViewTabMo InstructionTicket => instructionTicket;

    public FlickableDrawingView? ThreeDFlickableView => threeDFlickableView;

    public GuiZoomingBackgroundAffectorView? ZoomBgAffector => zoomBgAffector;
}
