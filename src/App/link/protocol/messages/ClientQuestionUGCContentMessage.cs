/*
 * Adds the question text to the shared creation fields; it is valid even with its placeholder
 * texts.
 */
namespace Brindlecut.Link;

/// <summary>A written creation.</summary>
public class ClientQuestionUGCContentMessage : ClientUGCContentMessage
{
    public string question = "invalidQuestion";

    public ClientQuestionUGCContentMessage()
        : base(nameof(ClientQuestionUGCContentMessage))
    {
    }

    public override bool GetIsValid() => true;
}
