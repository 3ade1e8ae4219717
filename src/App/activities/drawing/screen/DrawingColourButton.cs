/*
 * Extends the shared toggle button with a colour, which its click event carries, and with two
 * sprites of which the palette type picks one.
 */
namespace Brindlecut.Activities;

/// <summary>A colour button: flat for the brush's palette, a gradient for the spray's.</summary>
public class DrawingColourButton : DrawingToggleButton<DrawingScreenColourButtonClickedEventArgs>
{
    public eDrawingColour colour;
    public SceneObject? flatColourSprite;
    public SceneObject? gradientColourSprite;

    public void RefreshView(bool zButtonIsToggled, eColourPaletteType zColourPaletteType)
    {
        ShowToggled(zButtonIsToggled);
        // The BRUSH palette shows the gradient sprite and PENCIL the flat one; another palette
        // type leaves both sprites as they were. Each case sets both, since the button may have
        // shown the other before.
        switch (zColourPaletteType)
        {
            case eColourPaletteType.BRUSH:
                gradientColourSprite?.EnsureActive(true);
                flatColourSprite?.EnsureActive(false);
                break;
            case eColourPaletteType.PENCIL:
                flatColourSprite?.EnsureActive(true);
                gradientColourSprite?.EnsureActive(false);
                break;
        }
    }

    protected override DrawingScreenColourButtonClickedEventArgs BuildEventArgs() => new(colour);
}
