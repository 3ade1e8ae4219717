namespace Brindlecut.Party;

/// <summary>The phone and tablet attach areas of the confirm-profile screen.</summary>
public class ConfirmProfileScreenUgcAttachAreaViewTabMo : GuiViewTabletMobileReference<ConfirmProfileScreenUgcAttachAreaView>
{
}
