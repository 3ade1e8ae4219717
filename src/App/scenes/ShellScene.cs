namespace Brindlecut.Scenes;

/// <summary>
/// Puts the shell's own screen and overlay views into the GUI root, each in place of the stand-in
/// card the root made for its screen type.
/// </summary>
public static class ShellScene
{
    public static void Build(GuiView zGuiView)
    {
        var screens = zGuiView.mainScreenContainer!.SceneObject;
        Replace(screens, eGuiScreenType.STARTUP, ShellFrontScene.BuildStartup);
        Replace(screens, eGuiScreenType.INITIAL_INTRO, ShellFrontScene.BuildInitialIntro);
        Replace(screens, eGuiScreenType.INITIAL, ShellFrontScene.BuildMainMenu);
        Replace(screens, eGuiScreenType.LEGAL_INFO, ShellFrontScene.BuildLegalInfo);
        Replace(screens, eGuiScreenType.MARKETING, ShellFrontScene.BuildMarketing);
        Replace(screens, eGuiScreenType.CHOOSE_VORN, ShellConnectionScene.BuildChooser);
        Replace(screens, eGuiScreenType.MANUAL_IP_ENTRY, ShellConnectionScene.BuildManualIpEntry);
        Replace(screens, eGuiScreenType.CONNECTION_HELP, ShellConnectionScene.BuildConnectionHelp);
        Replace(screens, eGuiScreenType.WIFI_DIRECT, ShellConnectionScene.BuildWifiDirect);
        Replace(screens, eGuiScreenType.DEBUG_SERVER_SETUP, DebugServerSetupScene.Build);

        var overlays = zGuiView.overlayContainer!.SceneObject;
        ShellIntroScene.Build(overlays);
        ShellPopupScene.Build(overlays);
        ShellOverlayScene.Build(overlays);
        ChatLogOverlayScene.Build(overlays);
    }

    internal static void Replace(SceneObject zScreens, eGuiScreenType zType, Action<SceneObject> zBuild)
    {
        // Loops over a copy, because destroying a child changes the list being walked.
        foreach (var placeholder in zScreens.Children.ToArray())
        {
            if (placeholder.GetComponent<GuiPlaceholderScreenView>() is { } view && view.screenType == zType)
                SceneObject.DestroyImmediate(placeholder);
        }
        zBuild(zScreens);
    }
}
