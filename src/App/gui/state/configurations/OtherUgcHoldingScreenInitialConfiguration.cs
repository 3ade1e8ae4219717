namespace Brindlecut.Gui;

/// <summary>The other-creation holding screen's configuration; its custom text is the message.</summary>
public class OtherUgcHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
}
