namespace Brindlecut.ChatSound;

/// <summary>Lets the return-to-game message play only while the bar's text part shows it.</summary>
public class ChatLogShouldShowReturnToGameActorCondition : TransitionActorCondition
{
    public ChatLogOverlayMinimalTextView? textView;

    public override bool CanPlay() => textView?.CurrentChatLogState == ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LEAVE_CHAT_PLUS_RETURN_MESSAGE;
}
