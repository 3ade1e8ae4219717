/*
 * Turns the player's button presses into one answer for a permission, handed to
 * DevicePermissionsPluginDummy.RequestFinishCallback. The popup decides when this page shows; the
 * page itself doesn't close the dialog.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>The simulated system dialog for one permission: allow, deny, and a never-again tick that makes a deny final.</summary>
public class DebugPermissionSubView : DebugFullScreenPermissionsPopupSubView
{
    /// <summary>
    /// The permission reported in the answer. It is separate from the inherited mode, which picks
    /// when the page shows, so the two have to be set to match.
    /// </summary>
    public eAppPermissionType permissionType;
    public UILabel? label;
    public SceneObject? neverAgainTick;
    public GuiSimpleButtonView? allowButton;
    public GuiSimpleButtonView? denyButton;
    public GuiSimpleButtonView? neverAgainButton;
    public bool neverAgain;

    protected override void Start()
    {
        allowButton?.ButtonClickedEvent.RegisterListener(OnAllow);
        denyButton?.ButtonClickedEvent.RegisterListener(OnDeny);
        neverAgainButton?.ButtonClickedEvent.RegisterListener(OnNeverAgain);
        if (label != null)
            label.text = permissionType.ToString();
    }

    protected override void Update() => neverAgainTick?.EnsureActive(neverAgain);

    protected override void OnDestroy()
    {
        allowButton?.ButtonClickedEvent.RemoveListener(OnAllow);
        denyButton?.ButtonClickedEvent.RemoveListener(OnDeny);
        neverAgainButton?.ButtonClickedEvent.RemoveListener(OnNeverAgain);
    }

    /// <summary>
    /// Passes false for the last argument whatever the tick says, so never-again counts only with a
    /// deny.
    /// </summary>
    private void OnAllow() => DevicePermissionsPluginDummy.RequestFinishCallback(permissionType, true, false);

    /// <summary>
    /// With the tick on, a deny sends false, true; with it off, false, false.
    /// </summary>
    private void OnDeny() => DevicePermissionsPluginDummy.RequestFinishCallback(permissionType, false, neverAgain);

    private void OnNeverAgain() => neverAgain = !neverAgain;
}
