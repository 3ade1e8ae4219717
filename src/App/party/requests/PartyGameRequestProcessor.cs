namespace Brindlecut.Party;

/// <summary>The area processor of the requests of the party game.</summary>
public class PartyGameRequestProcessor : RequestProcessor
{
}
