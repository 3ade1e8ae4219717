using Brindlecut.Link;

namespace Brindlecut.Host.Wire;

// The profile the phone sends: what creation, if any, it carries, as the console's own record of it.
public sealed partial class WireGameConsole
{
    /// <summary>The creation the phone's last profile carried (its "ugcInfo"), once a profile has come.</summary>
    public ClientPlayerProfileMessage.UGCInfo? ProfileCreation { get; private set; }

    private void ReceiveProfile(ClientPlayerProfileMessage zProfile)
    {
        var creation = zProfile.ugcInfo;
        ProfileCreation = creation;
        Traced?.Invoke(creation.set && !string.IsNullOrEmpty(creation.creationID)
            ? $"the phone's profile carries the creation {creation.creationID} of challenge {creation.challengeID}"
            : "the phone's profile carries no creation");
        m_server!.ReceivePlayerProfileSetup(creation.creationID ?? "");
    }
}
