namespace Brindlecut.Party;

/// <summary>The phone and tablet confirmation areas of the card entry screen.</summary>
public class CardEntryScreenConfirmationAreaTabMo : GuiViewTabletMobileReference<CardEntryScreenConfirmationArea>
{
}
