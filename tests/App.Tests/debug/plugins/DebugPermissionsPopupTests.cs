/*
 * Builds small scene trees by hand for a simulated permission dialog and a full-screen warning,
 * then drives them through static properties and button clicks. The pattern is to wire the fields,
 * step once so the components settle, change the static state, step again and read which objects
 * are active. Static state is how a caller talks to these views, so the step between setting and
 * asserting is what carries a change to the screen.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Debug.Plugins;

/// <summary>What the simulated permission popup and the full-screen warning show, frame by frame.</summary>
public sealed class DebugPermissionsPopupTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(DebugFullScreenPermissionsPopup.eMode.CLOSED, false, false, false)]
    [InlineData(DebugFullScreenPermissionsPopup.eMode.STORAGE_PERMISSION, true, true, false)]
    [InlineData(DebugFullScreenPermissionsPopup.eMode.APP_PERMISSIONS, true, false, true)]
    public void The_popup_shows_its_blocker_and_only_the_pages_of_its_mode(DebugFullScreenPermissionsPopup.eMode zMode, bool zBlocker, bool zStorage, bool zSettings)
    {
        var root = new SceneObject("PermissionsPopup");
        var popup = root.AddComponent<DebugFullScreenPermissionsPopup>();
        popup.blocker = new SceneObject("Blocker", root);
        var storage = new SceneObject("Storage", popup.blocker).AddComponent<DebugPermissionSubView>();
        storage.mode = DebugFullScreenPermissionsPopup.eMode.STORAGE_PERMISSION;
        storage.permissionType = eAppPermissionType.STORAGE;
        storage.label = new SceneObject("Label", storage.SceneObject).AddComponent<UILabel>();
        var settings = new SceneObject("Settings", popup.blocker).AddComponent<DebugAppPermissionsSubView>();
        settings.mode = DebugFullScreenPermissionsPopup.eMode.APP_PERMISSIONS;
        // Starts hidden, so the APP_PERMISSIONS row passes only if the popup can find and switch
        // on a page that is inactive.
        settings.SceneObject.SetActive(false);
        m_app.Step();

        DebugFullScreenPermissionsPopup.Mode = zMode;
        m_app.Step();

        Assert.Equal(zBlocker, popup.blocker.ActiveSelf);
        // In CLOSED mode the pages sit under a hidden blocker, so their own flags don't matter and
        // are left unchecked.
        if (zBlocker)
            Assert.Equal((zStorage, zSettings), (storage.SceneObject.ActiveSelf, settings.SceneObject.ActiveSelf));
        // The label carries the name of the page's permission type in all three rows, even when
        // the page is not the one shown.
        Assert.Equal("STORAGE", storage.label.text);
    }

    [Fact]
    public void The_never_again_tick_follows_its_flag()
    {
        var dialog = new SceneObject("Mic").AddComponent<DebugPermissionSubView>();
        dialog.neverAgainButton = new SceneObject("NeverAgain", dialog.SceneObject).AddComponent<GuiSimpleButtonView>();
        dialog.neverAgainTick = new SceneObject("Tick", dialog.SceneObject);
        m_app.Step();
        // No click has happened yet, so the first step must already have hidden the tick, which
        // the test itself never switches off.
        Assert.False(dialog.neverAgainTick.ActiveSelf);

        dialog.neverAgainButton.ExternalOnClick();
        m_app.Step();

        Assert.True(dialog.neverAgainTick.ActiveSelf);
    }

    [Fact]
    public void The_warning_shows_its_texts_with_a_default_button_label_and_close_drops_them()
    {
        // built inactive, as a scene sets its fields before the component wakes
        var root = new SceneObject("Warning");
        root.SetActive(false);
        var warning = root.AddComponent<DebugFullScreenWarning>();
        warning.blocker = new SceneObject("Blocker", root);
        warning.titleLabel = new SceneObject("Title", warning.blocker).AddComponent<UILabel>();
        warning.messageLabel = new SceneObject("Message", warning.blocker).AddComponent<UILabel>();
        warning.buttonLabel = new SceneObject("ButtonLabel", warning.blocker).AddComponent<UILabel>();
        warning.closeButton = new SceneObject("Close", warning.blocker).AddComponent<GuiSimpleButtonView>();
        root.SetActive(true);
        m_app.Step();
        Assert.False(warning.blocker.ActiveSelf);

        DebugFullScreenWarning.Title = "Sharing";
        DebugFullScreenWarning.Message = "Wait for the share to finish";
        DebugFullScreenWarning.Showing = true;
        m_app.Step();

        Assert.True(warning.blocker.ActiveSelf);
        // No button label was set, so CLOSE is the fallback text.
        Assert.Equal(("Sharing", "Wait for the share to finish", "CLOSE"), (warning.titleLabel.text, warning.messageLabel.text, warning.buttonLabel.text));

        warning.closeButton.ExternalOnClick();
        // The click takes effect at once: the flag and the blocker are read before any step. The
        // texts are read only after a further step, because clearing them is left to the next
        // frame.
        Assert.False(DebugFullScreenWarning.Showing);
        Assert.False(warning.blocker.ActiveSelf);
        m_app.Step();
        Assert.Equal(("", ""), (DebugFullScreenWarning.Title, DebugFullScreenWarning.Message));
    }
}
