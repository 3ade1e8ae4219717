/*
 * Keeps the message that the view shows while another player's creation is awaited.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The holding screen while another player's creation is shown.</summary>
public class OtherUgcHoldingScreenState : TransitioningGuiScreenState, IWritableOtherUgcHoldingScreenState
{
    [JsonProperty]
    private string message = "";

    public OtherUgcHoldingScreenState()
        : base(eGuiScreenType.OTHER_UGC_HOLDING)
    {
    }

    public OtherUgcHoldingScreenState(string zMessage)
        : this()
    {
        message = zMessage;
    }

    public string Message => message;

    /// <summary>
    /// Writing needs a reference typed as the interface; through the class the message can only be
    /// read.
    /// </summary>
    string IWritableOtherUgcHoldingScreenState.Message
    {
        get => message;
        set => message = value;
    }
}
