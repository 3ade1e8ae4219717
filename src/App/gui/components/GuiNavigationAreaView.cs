namespace Brindlecut.Gui;

/// <summary>Shows or hides the back button of a navigation area, touching it only when the mode changes.</summary>
public class GuiNavigationAreaView : SceneComponent
{
    public SceneObject? backButtonOwner;
    private eGuiNavigationAreaMode? displayedMode;

    public void BeforeFirstRefresh()
    {
    }

    public void RefreshView(eGuiNavigationAreaMode zNewMode)
    {
        if (displayedMode == zNewMode)
            return;
        if (zNewMode == eGuiNavigationAreaMode.SHOWING_BACK_BUTTON)
            backButtonOwner?.SetActive(true);
        else if (zNewMode == eGuiNavigationAreaMode.SHOWING_NOTHING)
            backButtonOwner?.SetActive(false);
        displayedMode = zNewMode;
    }
}
