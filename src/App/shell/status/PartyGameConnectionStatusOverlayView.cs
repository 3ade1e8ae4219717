namespace Brindlecut.Shell;

/// <summary>The bad-connection warning, whose sequence loops while the link stays bad.</summary>
public class PartyGameConnectionStatusConnectionDisplayView : SceneComponent
{
    public Sequence? badConnectionSeq;
    public ePartyGameConnectionStatus currentStatus = ePartyGameConnectionStatus.NONE;

    public void RefreshView(ePartyGameConnectionStatus zStatus)
    {
        if (zStatus != currentStatus)
        {
            if (zStatus == ePartyGameConnectionStatus.GOOD)
                badConnectionSeq?.Reset();
            else if (zStatus == ePartyGameConnectionStatus.BAD)
                badConnectionSeq?.Begin();
            currentStatus = zStatus;
        }
        AdvanceWarning(badConnectionSeq, currentStatus);
    }

    /// <summary>Runs the warning's sequence one frame, beginning it again each time it ends while the link stays bad.</summary>
    internal static void AdvanceWarning(Sequence? zSequence, ePartyGameConnectionStatus zStatus)
    {
        if (zSequence == null)
            return;
        if (zStatus == ePartyGameConnectionStatus.BAD && zSequence.HasFinished)
            zSequence.Begin();
        if (zSequence.IsRunning)
            zSequence.Advance(GameEngine.Time.DeltaTime);
    }
}

/// <summary>The warning shown while the link to the console is bad during a party game.</summary>
public class PartyGameConnectionStatusOverlayView : GuiGenericOverlayView<PartyGameConnectionStatusOverlayState>
{
    public PartyGameConnectionStatusConnectionDisplayView? displayView;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS;

    protected override void RefreshView(PartyGameConnectionStatusOverlayState zState)
    {
        displayView?.RefreshView(StateManager.Instance?.AppState.PartyGameState.ConnectionState.Status ?? ePartyGameConnectionStatus.NONE);
        base.RefreshView(zState);
    }
}
