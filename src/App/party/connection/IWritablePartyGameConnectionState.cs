namespace Brindlecut.Party;

/// <summary>The side of the connection quality that the party game controller writes.</summary>
public interface IWritablePartyGameConnectionState
{
    ePartyGameConnectionStatus Status { get; set; }
}
