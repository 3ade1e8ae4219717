/*
 * Follows the phone's link to the console, from discovery and joining through game start and pause
 * to the end of the game or the link. Guards on the current screen, game state and link make
 * events that do not fit the moment do nothing. The three disconnect handlers differ in what the
 * player sees: closed overlays only, the front screen with a message, or the front screen with a
 * two-way popup. Changes to the online and creation settings also close or replace whatever on
 * show depends on them.
 */
namespace Brindlecut.Party;

/// <summary>Connection outcomes, disconnection, the session and its roster, game start and end, pause, online and creation states.</summary>
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(ConsoleConnectivityConnectionErrorEvent zEvent) =>
        Open(eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(zEvent.PopupType));

    public virtual void HandleEvent(ConsoleConnectivityFailedConnectionEvent zEvent)
    {
        // The event's details go only into this information string; the popup shows the fixed
        // ConnectionFailed message.
        Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.CONNECTION_FAILED, zEvent.Information));
        ShowDisconnectedPopup(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed);
    }

    public virtual void HandleEvent(ConsoleConnectivityFoundManyVORNEventArgs zEvent)
    {
        // Further discovery events do not reopen the chooser while the player is already on it.
        if (CurrentScreenType == eGuiScreenType.CHOOSE_VORN)
            return;
        Screen(eGuiScreenType.CHOOSE_VORN, ChooseVORNScreenInitialConfiguration.ShowOnlyVOSK);
    }

    public virtual void HandleEvent(ConsolesDiscoveredEventArgs zEvent) => Issue(new ConsolesDiscoveredUpdateRequest(zEvent.AvailableConsoles));

    public virtual void HandleEvent(ConsoleConnectivitySuccessfulConnectionEvent zEvent) => Issue(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));

    public virtual void HandleEvent(DisconnectWithoutPopupsEventArgs zEvent)
    {
        Issue(new ConsoleConnectivityDisconnectRequest(zEvent.DisconnectSelf));
        ClosePartyGameOverlays();
    }

    public virtual void HandleEvent(DisconnectFromServerEventArgs zEvent)
    {
        Issue(new ConsoleConnectivityDisconnectRequest(zEvent.DisconnectSelf));
        // the front screen stays when it is already showing and not on its way out
        bool stay = CurrentScreen is { ScreenType: eGuiScreenType.INITIAL } screen
            && !(screen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT });
        // With no current screen the pattern fails, so the front screen is requested. The same
        // goes for a front screen already on its way out, which would otherwise give way to the
        // next one.
        if (!stay)
            Screen(eGuiScreenType.INITIAL);
        ClosePartyGameOverlays();
        // Opened after the party overlays are closed, so that the closing does not affect it.
        ShowDisconnectedPopup(zEvent.Message);
    }

    public virtual void HandleEvent(ServerJoinLeaveEventArgs zEvent)
    {
        // Passes true outright, where the other two disconnect handlers forward the event's own
        // DisconnectSelf.
        Issue(new ConsoleConnectivityDisconnectRequest(true));
        ClosePartyGameOverlays();
        Screen(eGuiScreenType.INITIAL);
        Open(eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent.JOIN_LEAVE_ONLINE_SERVER));
    }

    public virtual void HandleEvent(GameSessionEventArgs zEvent) => Issue(new PartyGameUpdateGameSessionIdRequest(zEvent.SessionId));

    public virtual void HandleEvent(AssignPlayerIdEventArgs zEvent) => Issue(new PartyGameAssignPlayerIdRequest(zEvent.PlayerId));

    public virtual void HandleEvent(PlayerJoinedGameEventArgs zEvent)
    {
        // A type other than LOCAL or NETWORK maps to null, and the event is then dropped without a
        // request.
        var type = zEvent.Type switch
        {
            PlayerJoinedGameEventArgs.ePlayerType.LOCAL => PartyGamePlayerJoinedRequest.eType.LOCAL,
            PlayerJoinedGameEventArgs.ePlayerType.NETWORK => PartyGamePlayerJoinedRequest.eType.NETWORK,
            _ => (PartyGamePlayerJoinedRequest.eType?)null,
        };
        if (type == null)
            return;
        Issue(new PartyGamePlayerJoinedRequest(type.Value, zEvent.PlayerId, zEvent.SlotId, zEvent.UDPPortOffset, zEvent.OldPlayerId,
            zEvent.PlayerNetworkGUID, zEvent.PlayerUUID, zEvent.PlayerNIMBLID, zEvent.DisplayName));
    }

    public virtual void HandleEvent(PlayerLeftGameEventArgs zEvent) => Issue(new PartyGamePlayerLeftRequest(zEvent.PlayerId));

    public virtual void HandleEvent(GameStartedEventArgs zEvent)
    {
        // The debug server counts as linked whatever the connection status. Otherwise the status
        // must be CONNECTED, and a missing ConnectionState counts as not linked.
        var link = StateManager.Instance!.ConsoleConnectivityState;
        bool linked = link.activeServer == DebugConsoleConnectivityState.GameServer.DEBUG_SERVER
            || link.ConnectionState?.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED;
        // Wi-Fi is required even with the debug server. The state test lets a game start only from
        // GAME_NOT_STARTED, so a start event during a running game is ignored.
        if (!WifiInformation.IsWifiAvailable || !linked || Party.GameState != ePartyGameState.GAME_NOT_STARTED)
            return;
        Issue(new PartyGameStartRequest());
        Screen(eGuiScreenType.JOINED_GAME);
    }

    public virtual void HandleEvent(EndGameSessionDirectCommandEventArgs zEvent)
    {
        PurgeTextures();
        Issue(new PartyGameEndRequest());
        // Ending the game issues no disconnect, so the player returns to the same screen that a
        // game start shows.
        Screen(eGuiScreenType.JOINED_GAME);
        Effect(eCameraEffect.NONE);
        Intent(eCameraIntent.NONE);
    }

    public virtual void HandleEvent(GameFinishedEventArgs zEvent)
    {
        // No PartyGameEndRequest is issued here; that is done for EndGameSession only.
        Screen(eGuiScreenType.DEBUG_SERVER_SETUP);
        Issue(new GUIDebugServerSetupMenuRequest());
    }

    public virtual void HandleEvent(PartyGamePauseEventArgs zEvent)
    {
        // Outside a party game the whole event is dropped, unpausing included.
        if (!Party.IsInPartyGame())
            return;
        // a stroke in progress ends before the pause
        if (AppState.ActivityStateContainer.ActivityState?.ActivityType == eActivityType.DRAWING)
            Issue(new DrawingActivityDrawRequest(DrawingScreenDrawEventArgs.eStrokeType.END, System.Numerics.Vector2.Zero));
        // A message type other than these two leaves the overlay as it is, but is still passed on
        // in the request below.
        if (zEvent.MessageType == NetworkLibrary.ePauseMessageType.PAUSE)
            Open(eGuiOverlayType.PAUSE);
        else if (zEvent.MessageType == NetworkLibrary.ePauseMessageType.UNPAUSE)
            Close(eGuiOverlayType.PAUSE);
        Issue(new PartyGamePauseRequest(zEvent.MessageType));
    }

    public virtual void HandleEvent(PartyGameOnlineStateEventArgs zEvent)
    {
        Issue(new PartyGameSetOnlineStateRequest(zEvent.Online));
        // The chat overlay follows the flag both ways; the tutorial is asked for only when going
        // online.
        if (zEvent.Online)
        {
            Open(eGuiOverlayType.CHAT_LOG_OVERLAY);
            Tutorial(eTutorialType.CHAT_BAR);
        }
        else
        {
            Close(eGuiOverlayType.CHAT_LOG_OVERLAY);
        }
    }

    public virtual void HandleEvent(PartyGameUgcEnabledEventArgs zEvent)
    {
        // Issued for each state, ENABLED included; the rest only withdraws content on screens
        // where it is in use.
        Issue(new PartyGameSetUgcEnabledRequest(zEvent.UgcState));
        if (zEvent.UgcState == eUgcEnabledState.ENABLED)
            return;
        switch (CurrentScreenType)
        {
            case eGuiScreenType.CONFIRM_PROFILE:
                // A chosen attachment is removed and the player is told by popup. With none chosen
                // there is nothing to remove, so at most an open attach question is closed,
                // without a message.
                if (!string.IsNullOrEmpty(Party.SelectedUGCId))
                {
                    Issue(new PartyGameClearProfileUgcAttachmentRequest());
                    OpenUnaryPopup(zEvent.UgcState);
                }
                else if (AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.BINARY_POPUP)
                    && AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.BINARY_POPUP) is BinaryPopupOverlayState { IsAttachIntent: true })
                {
                    // Reached only for a binary popup with the attach intent; one asking something
                    // else stays open.
                    Close(eGuiOverlayType.BINARY_POPUP);
                }
                break;
            case eGuiScreenType.PARTY_UGC_PICKER:
                // The picker is left before the popup opens. Screens without a case here show the
                // player no change.
                Screen(eGuiScreenType.CONFIRM_PROFILE, ConfirmProfileScreenInitialConfiguration.nothing);
                OpenUnaryPopup(zEvent.UgcState);
                break;
        }
    }

    public virtual void HandleEvent(PartyGameIdMessageEventArgs zEvent) => Issue(new PartyGameSetGameIDRequest(zEvent.GameId));
}
