namespace Brindlecut.Activities;

/// <summary>A tool button: brush, eraser, spray or the hand.</summary>
public class DrawingToolTypeButton : DrawingToggleButton<DrawingScreenToolButtonClickedEventArgs>
{
    public eDrawingToolType toolType;

    public virtual void RefreshView(bool zButtonIsToggled)
    {
        ShowToggled(zButtonIsToggled);
    }

    protected override DrawingScreenToolButtonClickedEventArgs BuildEventArgs() => new(toolType);
}
