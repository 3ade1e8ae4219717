using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>The legal screen: the app's build version, or its version when no build version was bundled.</summary>
public class LegalInfoScreenView : GuiTransitioningScreenView<LegalInfoScreenState>
{
    public UILabel? version;

    public override eGuiScreenType ScreenType => eGuiScreenType.LEGAL_INFO;

    protected override void RefreshView(LegalInfoScreenState zState)
    {
        if (version != null)
        {
            var build = RuntimeBuildVersion.GetVersion();
            version.text = "v " + (string.IsNullOrEmpty(build) ? VersionUtil.AppVersion : build);
        }
        base.RefreshView(zState);
    }
}
