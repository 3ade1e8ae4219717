namespace Brindlecut.Activities;

/// <summary>A flickable drawing card in a frame; it floats and sits as any drawing card does.</summary>
public class FlickableFramedDrawingView : FlickableDrawingView
{
}
