using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>A tool button that also shows the colour its tool paints in, while it is the tool in hand.</summary>
public class DrawingToolTypeWithColourButton : DrawingToolTypeButton
{
    public SceneObject? colourDisplay;
    public UISprite? colourSprite;

    public override void RefreshView(bool zButtonIsToggled)
    {
        base.RefreshView(zButtonIsToggled);
        if (StateManager.Instance?.AppState.ActivityStateContainer.ActivityState is DrawingActivityState drawing
            && drawing.ToolState.GetToolColour(toolType) is { } colour && colourSprite != null)
            colourSprite.color = ColourUtil.GetColour(colour);
        colourDisplay?.EnsureActive(zButtonIsToggled);
    }
}
