using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>One console on the chooser: its name, the app it runs, and the console's index that its click carries.</summary>
public class ChooseVORNScreenConsoleConnectButton : GuiSimpleButtonView
{
    public UIWidget? widget;
    public UILabel? VORNName;
    public UILabel? appRunning;
    public int consoleIdx;

    /// <summary>The console the button was built for.</summary>
    public AvailableConsole? console;

    /// <summary>Where the name stands over the app's name; a console that runs no app it tells shows its name in the middle.</summary>
    public float nameYWithApp;

    /// <summary>The names come from the network, so they are capped and kept out of the label markup.</summary>
    public void SetText(string zConsoleName, string? zRunningText)
    {
        if (VORNName != null)
        {
            RTLHelper.EnsureCorrectAlignmentAndWrapping(VORNName);
            VORNName.text = RTLHelper.ConvertText(PeerText.ForDisplay(zConsoleName));
        }
        if (appRunning != null)
        {
            RTLHelper.EnsureCorrectAlignmentAndWrapping(appRunning);
            appRunning.text = zRunningText == null ? "" : RTLHelper.ConvertText(PeerText.ForDisplay(zRunningText));
        }
        if (VORNName != null)
            VORNName.Transform.LocalPosition = VORNName.Transform.LocalPosition with { Y = string.IsNullOrEmpty(appRunning?.text) ? 0f : nameYWithApp };
    }
}
