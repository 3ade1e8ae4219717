/*
 * Initialise captures the sprite's colour as the end matching zShow, then the inherited fade uses
 * it like a configured colour.
 */
namespace Brindlecut.Gui;

/// <summary>Fades from whatever colour the widget has when initialised.</summary>
public class WidgetToColourTransitionActor : WidgetColourTransitionActor
{
    public bool dontSetOnInitialise;
    private bool skipNextUpdate;

    public override void Initialise(bool zShow)
    {
        EnsureCreated();
        if (!ConditionsMet())
            return;
        // Captured before base.Initialise, since an update raised there could already overwrite
        // the sprite's colour.
        if (!IsTargetNull())
        {
            if (zShow)
                colourIn = sprite!.color;
            else
                colourOut = sprite!.color;
        }
        if (dontSetOnInitialise)
            skipNextUpdate = true;
        base.Initialise(zShow);
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        // One update is swallowed per arming, leaving the colour and active state as they were;
        // the next one fades normally.
        if (skipNextUpdate)
        {
            skipNextUpdate = false;
            return;
        }
        base.HandleTransitionProportionChange(zProp);
    }

    public void SetIn(Color zIn) => colourIn = zIn;

    public void SetOut(Color zOut) => colourOut = zOut;

    public void SetColours(Color zIn, Color zOut)
    {
        colourIn = zIn;
        colourOut = zOut;
    }
}
