namespace Brindlecut.Party;

/// <summary>The phone and tablet joker messages of the choose-answer screen.</summary>
public class ChooseAnswerScreenJokerMessageViewTabMo : GuiViewTabletMobileReference<ChooseAnswerScreenJokerMessageView>
{
}
