/*
 * Reports its toolSize in the click's args and leaves the showing of the toggled look to
 * DrawingToggleButton.
 */
namespace Brindlecut.Activities;

/// <summary>A size button of the size pop-up.</summary>
public class DrawingToolSizeButton : DrawingToggleButton<DrawingScreenToolSizeButtonClickedEventArgs>
{
    public eDrawingToolSize toolSize;

    public void RefreshView(bool zThisSizeButtonIsTheActiveOne) => ShowToggled(zThisSizeButtonIsTheActiveOne);

    public void ResetButton()
    {
        // Resets the feedback's targets where ShowToggled(false) would refresh it.
        buttonView?.ResetTargets();
        toggledMarker?.EnsureActive(false);
    }

    protected override DrawingScreenToolSizeButtonClickedEventArgs BuildEventArgs() => new(toolSize);
}
