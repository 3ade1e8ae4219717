namespace Brindlecut.Shell;

/// <summary>Opens a legal link's localised address in the phone's browser.</summary>
public class LegalInfoScreenInputHandler : InputHandler
{
    public static string? LinkStringId(LegalInfoScreenOpenLinkEventArgs.eLinkType zType) => zType switch
    {
        LegalInfoScreenOpenLinkEventArgs.eLinkType.DEVELOPER => "DeveloperLogoLink",
        LegalInfoScreenOpenLinkEventArgs.eLinkType.MOBILE => "MobileLogoLink",
        LegalInfoScreenOpenLinkEventArgs.eLinkType.PRIVACY_POLICY => "PrivacyPolicyUrl",
        LegalInfoScreenOpenLinkEventArgs.eLinkType.TERMS_OF_USE => "TermsOfUseUrl",
        _ => null,
    };

    public void HandleEvent(LegalInfoScreenOpenLinkEventArgs zEvent)
    {
        var id = LinkStringId(zEvent.linkType);
        if (id == null)
        {
            Dbg.LogError("Link Type is not supported: " + zEvent.linkType);
            return;
        }
        var address = ShellText.Localise(id);
        if (!string.IsNullOrEmpty(address))
            GameEngine.Os.OpenUrl(address);
    }
}
