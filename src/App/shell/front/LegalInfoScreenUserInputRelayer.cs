/*
 * Routes clicks on the legal screen's links towards its input handler. On waking, the relayer
 * registers one listener for each button present, and a click then raises the common input event
 * with that button's link type.
 */
namespace Brindlecut.Shell;

/// <summary>The legal screen's four links.</summary>
public class LegalInfoScreenSharedUserInputs
{
    /// <summary>
    /// The buttons are read once, in Awake, so one assigned later gets no listener; one left unset
    /// is skipped.
    /// </summary>
    public GuiSimpleButtonView? developerLogoLink;
    public GuiSimpleButtonView? mobileLogoLink;
    public GuiSimpleButtonView? privacyPolicyLink;
    public GuiSimpleButtonView? termsOfUseLink;
}

/// <summary>The legal screen has no inputs of its own per device.</summary>
public class LegalInfoScreenDeviceSpecificUserInputs
{
}

/// <summary>Turns each link's click into its open-link event.</summary>
public class LegalInfoScreenUserInputRelayer : GuiUserInputRelayer<LegalInfoScreenDeviceSpecificUserInputs, LegalInfoScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        Wire(SharedInputs?.developerLogoLink, LegalInfoScreenOpenLinkEventArgs.eLinkType.DEVELOPER);
        Wire(SharedInputs?.mobileLogoLink, LegalInfoScreenOpenLinkEventArgs.eLinkType.MOBILE);
        Wire(SharedInputs?.privacyPolicyLink, LegalInfoScreenOpenLinkEventArgs.eLinkType.PRIVACY_POLICY);
        Wire(SharedInputs?.termsOfUseLink, LegalInfoScreenOpenLinkEventArgs.eLinkType.TERMS_OF_USE);
    }

    /// <summary>
    /// Each call captures its own zType, so every listener keeps the link it was wired for.
    /// </summary>
    private void Wire(GuiSimpleButtonView? zButton, LegalInfoScreenOpenLinkEventArgs.eLinkType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new LegalInfoScreenOpenLinkEventArgs(zType)));
}
