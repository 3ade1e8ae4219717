namespace Brindlecut.Debug;

/// <summary>Shows the app's version, marked as a debug text.</summary>
public class DebugShowVersionType : SceneComponent
{
    public const string VERSION_TEXT = "v.";

    // set in the scene
    public Brindlecut.Engine.Ui.UILabel? versionLabel;

    protected override void Start()
    {
        if (versionLabel != null)
            versionLabel.text = DisplayTextConstants.DEBUG_PREFIX + VERSION_TEXT + VersionUtil.AppVersion;
    }
}
