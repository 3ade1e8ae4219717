/*
 * A click asks the setup area to load the setup file.
 */
namespace Brindlecut.Debug;

public class DebugServerSetupLoadSetupButton : DebugServerSetupButton
{
    protected override void HandleClicked() => setupView?.LoadSetupFile();
}
