/*
 * Holds the general holding screen's message as serialisable state, with a flag that tells the
 * view whether to read it as plain text or a string id.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The general holding screen and the message it shows.</summary>
public class GeneralHoldingScreenState : TransitioningGuiScreenState, IWritableGeneralHoldingScreenState
{
    [JsonProperty]
    private string? message;

    [JsonProperty]
    private bool messageIsStringId;

    public GeneralHoldingScreenState()
        : base(eGuiScreenType.GENERAL_HOLDING)
    {
    }

    public GeneralHoldingScreenState(string? zMessage, bool zMessageIsStringId)
        : this()
    {
        message = zMessage;
        messageIsStringId = zMessageIsStringId;
    }

    public string? Message
    {
        get => message;
        set => message = value;
    }

    /// <summary>
    /// Has no setter: replacing Message later keeps the flag, so the new message must be of the
    /// same kind.
    /// </summary>
    public bool MessageIsStringId => messageIsStringId;
}
