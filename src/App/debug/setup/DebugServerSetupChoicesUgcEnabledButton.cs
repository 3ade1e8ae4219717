/*
 * A click hands this button's content state to the setup area.
 */
namespace Brindlecut.Debug;

public class DebugServerSetupChoicesUgcEnabledButton : DebugServerSetupButton
{
    public eUgcEnabledState enabledState;

    protected override void HandleClicked() => setupView?.UgcEnabledStateChosen(enabledState);
}
