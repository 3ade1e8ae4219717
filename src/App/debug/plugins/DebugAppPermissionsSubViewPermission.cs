using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>One permission's row on the simulated settings page: a tick while granted and a toggle that grants or revokes it.</summary>
public class DebugAppPermissionsSubViewPermission : SceneComponent
{
    public eAppPermissionType permissionType;
    public UILabel? label;
    public GuiSimpleButtonView? toggle;
    public SceneObject? tick;

    protected override void Start()
    {
        toggle?.ButtonClickedEvent.RegisterListener(OnToggle);
        if (label != null)
            label.text = permissionType.ToString();
    }

    protected override void OnDestroy() => toggle?.ButtonClickedEvent.RemoveListener(OnToggle);

    protected override void Update() => tick?.EnsureActive(DevicePermissionsPluginDummy.GetHavePermission(permissionType));

    private void OnToggle()
    {
        if (DevicePermissionsPluginDummy.GetHavePermission(permissionType))
        {
            DevicePermissionsPluginDummy.SetPermission(permissionType, false);
            return;
        }
        // granting in the settings also lifts a refusal for good, as the system's page does
        DevicePermissionsPluginDummy.SetPermission(permissionType, true);
        DevicePermissionsPluginDummy.SetPermaBan(permissionType, false);
    }
}
