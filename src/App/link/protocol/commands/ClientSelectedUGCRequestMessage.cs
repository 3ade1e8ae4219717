/*
 * Asks for a creation by id, as a timed command; the id is not part of the validity test.
 */
namespace Brindlecut.Link;

/// <summary>The console asks for a creation.</summary>
public class ClientSelectedUGCRequestMessage : ClientQuizCommandMessage
{
    public string UGCCreationId = "";

    public ClientSelectedUGCRequestMessage()
        : base(nameof(ClientSelectedUGCRequestMessage))
    {
    }

    public override bool GetIsValid() => action == NetworkLibrary.eAction.UGCSelection;
}
