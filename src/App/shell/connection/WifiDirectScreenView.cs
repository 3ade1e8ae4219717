namespace Brindlecut.Shell;

/// <summary>The Wi-Fi Direct instructions; left with the navigation bar's back button.</summary>
public class WifiDirectScreenView : GuiTransitioningScreenView<WifiDirectScreenState>
{
    public override eGuiScreenType ScreenType => eGuiScreenType.WIFI_DIRECT;
}
