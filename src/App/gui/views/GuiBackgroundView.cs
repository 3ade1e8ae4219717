namespace Brindlecut.Gui;

/// <summary>The background behind every screen; the state holder forces the picture of a screen type on it.</summary>
public class GuiBackgroundView : SingletonSceneBehaviour<GuiBackgroundView>
{
    private eGuiScreenType forcedScreenType = eGuiScreenType.NONE;

    public eGuiScreenType ForcedScreenType => forcedScreenType;

    public void ForceParticularBg(eGuiScreenType zScreenType) => forcedScreenType = zScreenType;
}
