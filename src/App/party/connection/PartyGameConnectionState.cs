using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The quality of the link to the console as the party game shows it.</summary>
public class PartyGameConnectionState : SaveableState, IWritablePartyGameConnectionState
{
    [JsonProperty]
    private ePartyGameConnectionStatus status = ePartyGameConnectionStatus.NONE;

    public ePartyGameConnectionStatus Status => status;

    ePartyGameConnectionStatus IWritablePartyGameConnectionState.Status
    {
        get => status;
        set => status = value;
    }
}
