/*
 * Fixes the overlay type to NETWORK_DIAGNOSTICS and holds no data of its own.
 */
namespace Brindlecut.Shell;

/// <summary>The network diagnostics display.</summary>
public class DebugNetworkDiagnosticsDisplayOverlayState : GuiOverlayState
{
    public DebugNetworkDiagnosticsDisplayOverlayState()
        : base(eGuiOverlayType.NETWORK_DIAGNOSTICS)
    {
    }
}
