/*
 * Carries a count, stored without a range check, to the input handler's HandleEvent; it derives
 * from ConsoleConnectivityEventArgs directly, not from DirectCommandEventArgs.
 */
namespace Brindlecut.Link;

/// <summary>How many quick drawings remain.</summary>
public class QuickDrawSetRemainingDrawingsEvent : ConsoleConnectivityEventArgs
{
    public QuickDrawSetRemainingDrawingsEvent(int zRemaining)
    {
        Remaining = zRemaining;
    }

    public int Remaining { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
