namespace Brindlecut.Party;

/// <summary>The phone and tablet confirmation areas of the choose-answer screen.</summary>
public class ChooseAnswerScreenConfirmationAreaViewTabMo : GuiViewTabletMobileReference<ChooseAnswerScreenConfirmationAreaView>
{
}
