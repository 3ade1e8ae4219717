/*
 * A click asks the setup area to save the setup file.
 */
namespace Brindlecut.Debug;

public class DebugServerSetupSaveSetupButton : DebugServerSetupButton
{
    protected override void HandleClicked() => setupView?.SaveSetupFile();
}
