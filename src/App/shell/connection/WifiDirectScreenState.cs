namespace Brindlecut.Shell;

/// <summary>The Wi-Fi Direct help screen.</summary>
public class WifiDirectScreenState : TransitioningGuiScreenState
{
    public WifiDirectScreenState()
        : base(eGuiScreenType.WIFI_DIRECT)
    {
    }
}
