namespace Brindlecut.Gui;

/// <summary>The look-at-TV holding screen's configuration.</summary>
public class LookAtTvHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
}
