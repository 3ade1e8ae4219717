namespace Brindlecut.Party;

/// <summary>The area processor of the requests of the party game.</summary>
public class PartyGameRequestProcessor : RequestProcessor
{
    public void ProcessRequest(PartyGameToggleSkipProfileRequest zRequest)
    {
    }

    public void ProcessRequest(PartyGameSetSkipProfileSelfieIndexRequest zRequest)
    {
    }
}
