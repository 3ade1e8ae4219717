namespace Brindlecut.Debug;

/// <summary>The chat log's step, while the whole log shows.</summary>
public class AutomaticGamePlayerChatLogFullOverlayTest : AutomaticGamePlayerPerOverlayTest
{
    public override bool IsAppropriate =>
        base.IsAppropriate && OverlayState<ChatLogOverlayState>()?.ViewState == ChatLogOverlayState.eViewState.FULL;
}
