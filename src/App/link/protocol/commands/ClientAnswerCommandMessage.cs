/*
 * Carries a question prompt as a timed command, valid once the action matches and both the bar
 * text and the round have left their defaults.
 */
namespace Brindlecut.Link;

/// <summary>Answer a question of a round.</summary>
public class ClientAnswerCommandMessage : ClientQuizCommandMessage
{
    /// <summary>
    /// Compared by value in GetIsValid, so an empty bar text still counts as set.
    /// </summary>
    public const string s_notSetQuestionBarText = "****NOTSETQUESTIONBARTEXT";

    public NetworkLibrary.RoundType roundID = NetworkLibrary.RoundType.NoType;
    public string questionBarText = s_notSetQuestionBarText;
    public bool jokersEnabled;
    public List<string> ImageGUIDs = new();

    public ClientAnswerCommandMessage()
        : base(nameof(ClientAnswerCommandMessage))
    {
    }

    public override bool GetIsValid() => action == NetworkLibrary.eAction.AnswerQuestion && questionBarText != s_notSetQuestionBarText && roundID != NetworkLibrary.RoundType.NoType;
}
