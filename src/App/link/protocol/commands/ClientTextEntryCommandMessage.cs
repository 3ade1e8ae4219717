/*
 * Carries the title for a text entry, valid once the action matches and the title differs from its
 * sentinel; an empty title passes.
 */
namespace Brindlecut.Link;

/// <summary>Enter a text answer under a title.</summary>
public class ClientTextEntryCommandMessage : ClientQuizCommandMessage
{
    public const string s_notSetTitleText = "***NOTSETTEXTENTRYTITLE";

    public string TitleText = s_notSetTitleText;

    public ClientTextEntryCommandMessage()
        : base(nameof(ClientTextEntryCommandMessage))
    {
    }

    public override bool GetIsValid() => action == NetworkLibrary.eAction.TextEntry && TitleText != s_notSetTitleText;
}
