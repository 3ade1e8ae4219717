using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>The canvas layout with a polaroid frame, or a newspaper clipping frame in canvas-opinion rounds.</summary>
public class DrawingScreenFramedCanvasAreaViewSet : DrawingScreenCanvasAreaViewSet
{
    public FrameObjects? frames;
    public UIWidget? clippingFrameHintReferenceWidget;

    public FrameObjects? Frames => frames;

    public UIWidget? ClippingFrameHintReferenceWidget => clippingFrameHintReferenceWidget;
}
