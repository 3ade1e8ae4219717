/*
 * A click hands this button's round type to the setup area.
 */
namespace Brindlecut.Debug;

public class DebugServerSetupChoicesRoundButton : DebugServerSetupButton
{
    public RoundTypeEnumUtil.eRoundType roundType;

    protected override void HandleClicked() => setupView?.RoundChosen(roundType);
}
