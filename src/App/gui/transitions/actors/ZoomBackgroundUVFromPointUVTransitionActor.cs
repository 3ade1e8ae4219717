namespace Brindlecut.Gui;

/// <summary>A background zoom whose shown or hidden end is the background's rectangle when initialised.</summary>
public class ZoomBackgroundUVFromPointUVTransitionActor : ZoomBackgroundUVTransitionActor
{
    public override void Initialise(bool zShow)
    {
        var current = GuiBackgroundView.Instance?.UVRect ?? inRect;
        base.Initialise(zShow);
        if (zShow)
            inRect = current;
        else
            outRect = current;
    }

    public void InitialOriginalRect()
    {
        var current = GuiBackgroundView.Instance?.UVRect ?? inRect;
        inRect = current;
        outRect = current;
    }
}
