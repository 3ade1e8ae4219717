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
        // a table without the id gives its not-found marker, which is no page to open
        var address = ShellText.Localise(id);
        if (IsWebAddress(address))
            GameEngine.Os.OpenUrl(address);
    }

    public static bool IsWebAddress(string? zText) =>
        Uri.TryCreate(zText, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
