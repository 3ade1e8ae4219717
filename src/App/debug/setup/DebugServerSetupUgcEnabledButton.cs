using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>Shows the content state the console will announce and opens its choices.</summary>
public class DebugServerSetupUgcEnabledButton : DebugServerSetupButton
{
    public UILabel? enabledLabel;

    public void SetUgcEnabled(eUgcEnabledState zState)
    {
        if (enabledLabel != null)
            enabledLabel.text = "CONTENT " + DebugServerSetupLabels.UgcEnabledLabel(zState);
    }

    protected override void HandleClicked() => setupView?.OpenUgcEnabled();
}
