namespace Brindlecut.Debug;

/// <summary>The simulated system dialog for one permission: allow, deny, and a never-again tick that makes a deny final.</summary>
public class DebugPermissionSubView : SceneComponent
{
    public eAppPermissionType permissionType;
    public GuiSimpleButtonView? allowButton;
    public GuiSimpleButtonView? denyButton;
    public GuiSimpleButtonView? neverAgainButton;
    public bool neverAgain;

    protected override void Start()
    {
        allowButton?.ButtonClickedEvent.RegisterListener(OnAllow);
        denyButton?.ButtonClickedEvent.RegisterListener(OnDeny);
        neverAgainButton?.ButtonClickedEvent.RegisterListener(OnNeverAgain);
    }

    protected override void OnDestroy()
    {
        allowButton?.ButtonClickedEvent.RemoveListener(OnAllow);
        denyButton?.ButtonClickedEvent.RemoveListener(OnDeny);
        neverAgainButton?.ButtonClickedEvent.RemoveListener(OnNeverAgain);
    }

    private void OnAllow() => DevicePermissionsPluginDummy.RequestFinishCallback(permissionType, true, false);

    private void OnDeny() => DevicePermissionsPluginDummy.RequestFinishCallback(permissionType, false, neverAgain);

    private void OnNeverAgain() => neverAgain = !neverAgain;
}
