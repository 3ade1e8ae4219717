namespace Brindlecut.Tests.Platform.Permissions;

/// <summary>The permissions plug-in's editor simulation with its simulated dialog and settings page.</summary>
public sealed class PermissionSimulationTests
{
    /// <summary>
    /// Owns the harness and the hand-built scene for one test. Dialog, page and row are exposed so
    /// that tests can press their buttons directly.
    /// </summary>
    private sealed class Simulation : IDisposable
    {
        private readonly List<PermissionRequestResult> m_results = new();
        private int m_settingsVisits;

        public Simulation()
        {
            Harness = AppHarness.Boot();
            var root = new SceneObject("PermissionsSimulation");
            var plugin = root.AddComponent<DevicePermissionsPluginDummy>();
            plugin.permissionCompatible = true;
            // The microphone starts without a grant and the camera with one. Storage gets no entry
            // on purpose, as the test of a missing entry relies on that.
            plugin.permissions.Add(new DummyPermission { type = eAppPermissionType.MIC, popupMode = DebugFullScreenPermissionsPopup.eMode.MIC_PERMISSION });
            plugin.permissions.Add(new DummyPermission { type = eAppPermissionType.CAMERA, popupMode = DebugFullScreenPermissionsPopup.eMode.CAMERA_PERMISSION, allowed = true });

            // The buttons are plain scene objects under their dialog, assigned by hand because no
            // scene file wires them here.
            var dialog = new SceneObject("MicDialog", root).AddComponent<DebugPermissionSubView>();
            dialog.permissionType = eAppPermissionType.MIC;
            dialog.allowButton = Button("Allow", dialog.SceneObject);
            dialog.denyButton = Button("Deny", dialog.SceneObject);
            dialog.neverAgainButton = Button("NeverAgain", dialog.SceneObject);
            Dialog = dialog;

            var page = new SceneObject("SettingsPage", root).AddComponent<DebugAppPermissionsSubView>();
            page.dismissButton = Button("Dismiss", page.SceneObject);
            Page = page;
            var row = new SceneObject("MicRow", page.SceneObject).AddComponent<DebugAppPermissionsSubViewPermission>();
            row.permissionType = eAppPermissionType.MIC;
            row.toggle = Button("Toggle", row.SceneObject);
            row.tick = new SceneObject("Tick", row.SceneObject);
            Row = row;

            DevicePermissionsPluginDummy.OnPermissionRequestResult.RegisterListener(m_results.Add);
            DevicePermissionsPluginDummy.OnAppSettingsVisited.RegisterListener(OnVisited);
            // This frame runs after the buttons, the row and the listeners are in place, so the
            // components are updated with a complete scene.
            Harness.Step();
        }

        public AppHarness Harness { get; }

        public DebugPermissionSubView Dialog { get; }

        public DebugAppPermissionsSubView Page { get; }

        public DebugAppPermissionsSubViewPermission Row { get; }

        public IReadOnlyList<PermissionRequestResult> Results => m_results;

        public int SettingsVisits => m_settingsVisits;

        /// <summary>A tap on the button, then a frame so the next tap is not taken as a second one in the same frame.</summary>
        public void Click(GuiSimpleButtonView? zButton)
        {
            zButton!.ExternalOnClick();
            Harness.Step();
        }

        /// <summary>
        /// The events are static and would keep calling into a finished test, so the listeners come
        /// off before the harness goes. Naming m_results.Add again makes a new delegate, but
        /// delegates with the same target and method are equal, so the registered one is found.
        /// </summary>
        public void Dispose()
        {
            DevicePermissionsPluginDummy.OnPermissionRequestResult.RemoveListener(m_results.Add);
            DevicePermissionsPluginDummy.OnAppSettingsVisited.RemoveListener(OnVisited);
            Harness.Dispose();
        }

        private void OnVisited() => m_settingsVisits++;

        private static GuiSimpleButtonView Button(string zName, SceneObject zParent) => new SceneObject(zName, zParent).AddComponent<GuiSimpleButtonView>();
    }

    [Fact]
    public void A_request_opens_the_dialog_set_for_the_permission_and_allow_grants_it()
    {
        using var sim = new Simulation();
        Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CLOSED, DebugFullScreenPermissionsPopup.Mode);
        Assert.False(DevicePermissionsPluginDummy.GetHaveAskedForPermission(eAppPermissionType.MIC));

        DevicePermissionsPluginDummy.RequestPermission(eAppPermissionType.MIC);

        Assert.Equal(DebugFullScreenPermissionsPopup.eMode.MIC_PERMISSION, DebugFullScreenPermissionsPopup.Mode);
        // The permission counts as asked as soon as the dialog opens, before any answer. The
        // result itself waits for a button.
        Assert.True(DevicePermissionsPluginDummy.GetHaveAskedForPermission(eAppPermissionType.MIC));
        Assert.Empty(sim.Results);

        sim.Click(sim.Dialog.allowButton);

        Assert.Equal([new PermissionRequestResult(eAppPermissionType.MIC, true, false)], sim.Results);
        Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CLOSED, DebugFullScreenPermissionsPopup.Mode);
        Assert.True(DevicePermissionsPluginDummy.GetHavePermission(eAppPermissionType.MIC));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Deny_refuses_for_good_only_with_never_again_ticked(bool zNeverAgain, bool zPermaBan)
    {
        using var sim = new Simulation();
        // The tick is set before the request. It is a flag on the dialog component, so opening the
        // dialog does not clear it and the deny click reads it.
        if (zNeverAgain)
            sim.Click(sim.Dialog.neverAgainButton);

        DevicePermissionsPluginDummy.RequestPermission(eAppPermissionType.MIC);
        sim.Click(sim.Dialog.denyButton);

        Assert.Equal([new PermissionRequestResult(eAppPermissionType.MIC, false, zPermaBan)], sim.Results);
        // Both rows end without the permission. Only the ban differs, and it must agree between
        // the reported result and the plug-in's later answers.
        Assert.Equal((false, zPermaBan), (DevicePermissionsPluginDummy.GetHavePermission(eAppPermissionType.MIC), DevicePermissionsPluginDummy.GetPermaBannedPermission(eAppPermissionType.MIC)));
        Assert.Equal(zNeverAgain, sim.Dialog.neverAgain); // the tick stays for the dialog's next request
    }

    [Fact]
    public void The_settings_page_revokes_and_grants_lifting_a_refusal_and_leaving_it_reports_the_visit()
    {
        using var sim = new Simulation();
        // Starts from a refusal for good, so that the first toggle has a ban to lift as well as a
        // permission to grant.
        DevicePermissionsPluginDummy.SetPermaBan(eAppPermissionType.MIC, true);
        DevicePermissionsPluginDummy.OpenDeviceSettings();
        Assert.Equal(DebugFullScreenPermissionsPopup.eMode.APP_PERMISSIONS, DebugFullScreenPermissionsPopup.Mode);
        Assert.False(sim.Row.tick!.ActiveSelf);

        sim.Click(sim.Row.toggle);
        // Click has already run one frame. The extra one gives the row's tick time to follow the
        // changed permission.
        sim.Harness.Step();

        Assert.True(DevicePermissionsPluginDummy.GetHavePermission(eAppPermissionType.MIC));
        // Granting on the page clears the ban too. The second toggle below takes the permission
        // away again.
        Assert.False(DevicePermissionsPluginDummy.GetPermaBannedPermission(eAppPermissionType.MIC));
        Assert.True(sim.Row.tick.ActiveSelf);

        sim.Click(sim.Row.toggle);
        sim.Harness.Step();

        Assert.False(DevicePermissionsPluginDummy.GetHavePermission(eAppPermissionType.MIC));
        Assert.False(sim.Row.tick.ActiveSelf);
        // Opening the page and toggling do not count as a visit. Only the dismiss button reports
        // it.
        Assert.Equal(0, sim.SettingsVisits);

        sim.Click(sim.Page.dismissButton);

        Assert.Equal(1, sim.SettingsVisits);
        Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CLOSED, DebugFullScreenPermissionsPopup.Mode);
        // Changes made on the settings page are not answers to a request, so no permission result
        // is raised for them.
        Assert.Empty(sim.Results);
    }

    [Fact]
    public void A_permission_without_an_entry_or_without_the_simulation_reads_as_refused_and_opens_no_dialog()
    {
        // The block ends the first simulation before the second harness boots, so that the rest
        // runs with no simulation component in the scene.
        using (var sim = new Simulation())
        {
            // The mode is set to an open dialog first. Otherwise it would be CLOSED anyway, and
            // the check would not show that a request without an entry closes it.
            DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.MIC_PERMISSION;
            DevicePermissionsPluginDummy.RequestPermission(eAppPermissionType.STORAGE);

            Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CLOSED, DebugFullScreenPermissionsPopup.Mode);
            Assert.False(DevicePermissionsPluginDummy.GetHavePermission(eAppPermissionType.STORAGE));
            Assert.True(DevicePermissionsPluginDummy.GetAppVersionCompatibleWithPermissions());
        }

        using var harness = AppHarness.Boot();
        // The camera was granted in the simulation above. A refusal here shows that the answer
        // comes from the component in the scene and not from a remembered value.
        Assert.False(DevicePermissionsPluginDummy.GetHavePermission(eAppPermissionType.CAMERA));
        Assert.False(DevicePermissionsPluginDummy.GetAppVersionCompatibleWithPermissions());
        DevicePermissionsPluginDummy.SetPermission(eAppPermissionType.CAMERA, true); // nothing to set, nothing fails
        Assert.False(DevicePermissionsPluginDummy.GetHavePermission(eAppPermissionType.CAMERA));
    }
}
