namespace Brindlecut.Host;

// Leaving a console that keeps the phone after its game: the player opens the options menu, taps
// its leave button and confirms the popup, so the phone says goodbye as it leaves.
public sealed partial class SimulatedPlayer
{
    private bool m_leaveStarted;

    /// <summary>Set by the run when the console has kept the phone too long after its game.</summary>
    public bool LeaveWanted { get; set; }

    /// <summary>True once the player has confirmed leaving the game.</summary>
    public bool Left { get; private set; }

    // the open menu and the popup cover the screen, so each touch waits for its panel to slide in
    private void LeaveThroughTheMenu()
    {
        if (m_leaveStarted)
            return;
        if (!TapOnce("CogButton", "opens the options menu"))
            return;
        m_leaveStarted = true;
        AfterMenuFrames(() => TapNow("LeaveButton", "taps \"Leave game\" in the options menu",
            () => AfterMenuFrames(() => TapNow("ConfirmButton", "confirms leaving the game", () => Left = true))));
    }

    private void AfterMenuFrames(Action zThen)
    {
        for (int i = 0; i < MENU_OPEN_FRAMES; i++)
            m_pending.Enqueue(() => { });
        m_pending.Enqueue(zThen);
    }

    private void TapNow(string zName, string zWhat, Action zThen)
    {
        if (Find(zName) is not { } target)
            return;
        Acted(zWhat);
        Tap(target);
        zThen();
    }
}
