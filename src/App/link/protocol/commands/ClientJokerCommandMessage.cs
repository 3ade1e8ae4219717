/*
 * Carries two joker counts as a timed command, valid only when both have been set.
 */
namespace Brindlecut.Link;

/// <summary>Show the jokers before and after.</summary>
public class ClientJokerCommandMessage : ClientQuizCommandMessage
{
    public int PreNumJokers = -1;
    public int CurNumJokers = -1;

    public ClientJokerCommandMessage()
        : base(nameof(ClientJokerCommandMessage))
    {
    }

    /// <summary>
    /// Zero is a real count; the -1 defaults fail.
    /// </summary>
    public override bool GetIsValid() => action == NetworkLibrary.eAction.JokerScreen && PreNumJokers >= 0 && CurNumJokers >= 0;
}
