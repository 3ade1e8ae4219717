/*
 * Brings what the phone needs to present a question: round type, text, joker switch and image
 * GUIDs. The GUID list is kept by reference, so a later change by the caller shows up in the event
 * too.
 */
namespace Brindlecut.Link;

/// <summary>Answer a question.</summary>
public class AnswerQuestionDirectCommandEventArgs : DirectCommandEventArgs
{
    public AnswerQuestionDirectCommandEventArgs(RoundTypeEnumUtil.eRoundType zRoundType, string zQuestionBarText, bool zJokersEnabled, List<string> zImageGUIDs)
    {
        roundType = zRoundType;
        questionBarText = zQuestionBarText;
        jokersEnabled = zJokersEnabled;
        ImageGUIDs = zImageGUIDs;
    }

    public RoundTypeEnumUtil.eRoundType roundType { get; }
    public string questionBarText { get; }
    public bool jokersEnabled { get; }
    public List<string> ImageGUIDs { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
