/*
 * Carries the chosen answer as an index from zero; the -1 default means none and is refused.
 */
namespace Brindlecut.Link;

/// <summary>The answer the player chose.</summary>
public class AnswerIndexResponseMessage : JSONMessage
{
    public int AnswerIndex = -1;

    public AnswerIndexResponseMessage()
        : base(nameof(AnswerIndexResponseMessage))
    {
    }

    public override bool GetIsValid() => AnswerIndex >= 0;
}
