namespace Brindlecut.Scenes;

/// <summary>Puts the activities' screen views into the GUI root, each in place of the stand-in card the root made for its screen type.</summary>
public static class ActivitiesScene
{
    public static void Build(GuiView zGuiView)
    {
        var screens = zGuiView.mainScreenContainer!.SceneObject;
        ShellScene.Replace(screens, eGuiScreenType.DRAWING, DrawingScreenScene.Build);
        ShellScene.Replace(screens, eGuiScreenType.TEXT_ENTRY, TextEntryScreenScene.Build);
        ShellScene.Replace(screens, eGuiScreenType.TAKE_PHOTO, CameraTakePhotoScene.Build);
    }
}
