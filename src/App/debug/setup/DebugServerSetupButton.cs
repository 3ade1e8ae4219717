namespace Brindlecut.Debug;

/// <summary>Base of the setup screen's buttons: each knows the area it works on.</summary>
public class DebugServerSetupButton : GuiSimpleButtonView
{
    public DebugServerSetupAreaView? setupView;

    protected override void Awake()
    {
        base.Awake();
        ButtonClickedEvent.RegisterListener(HandleClicked);
    }

    protected virtual void HandleClicked()
    {
    }
}
