namespace Brindlecut.Gui;

/// <summary>A simple button that shows one set of visuals while interactive and another while not.</summary>
public class GuiDisableableButtonView : GuiSimpleButtonView
{
    public SceneObject? enabledVisuals;
    public SceneObject? disabledVisuals;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        disabledVisuals?.EnsureActive(false);
        enabledVisuals?.EnsureActive(true);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        disabledVisuals?.EnsureActive(true);
        enabledVisuals?.EnsureActive(false);
    }
}
