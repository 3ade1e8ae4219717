/*
 * Carries a RoundTypeEnumUtil.eRoundType, a different type from the flags enum
 * NetworkLibrary.RoundType, to the input handler's HandleEvent through the handshake.
 */
namespace Brindlecut.Link;

/// <summary>The round type of the coming question.</summary>
public class SetRoundTypeEventArgs : ConsoleConnectivityEventArgs
{
    public SetRoundTypeEventArgs(RoundTypeEnumUtil.eRoundType zRoundType)
    {
        RoundType = zRoundType;
    }

    public RoundTypeEnumUtil.eRoundType RoundType { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
