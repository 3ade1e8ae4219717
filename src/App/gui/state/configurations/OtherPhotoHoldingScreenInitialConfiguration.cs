namespace Brindlecut.Gui;

/// <summary>The other-photo holding screen's configuration; its custom text is the player's name.</summary>
public class OtherPhotoHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
}
