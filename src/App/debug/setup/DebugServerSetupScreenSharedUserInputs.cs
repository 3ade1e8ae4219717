namespace Brindlecut.Debug;

/// <summary>The setup screen's shared controls: the area that holds them all.</summary>
public class DebugServerSetupScreenSharedUserInputs
{
    public DebugServerSetupAreaView? setupView;
}
