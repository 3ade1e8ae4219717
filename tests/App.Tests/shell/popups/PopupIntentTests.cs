/*
 * Opens popups or raises their button events in a booted app and checks what follows: screen
 * changes, closes, sounds, connection actions, deletions and permission requests. xUnit makes a
 * new instance for each test case, so the constructor gives every row its own app standing on the
 * main menu, and Dispose ends it. A test prepares its screen, popup or failed connection first,
 * then calls Raise, which empties the record before delivering the event. ScreenChange and the
 * other checks therefore read only what that event caused, often including its order.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

/// <summary>What each popup's buttons do: the way back after a failed connection, the one-button intents, the two-button confirm and cancel.</summary>
public sealed class PopupIntentTests : IDisposable
{
    /// <summary>
    /// The address is put into the settings as the app boots, so that the manual entry screen has
    /// one to offer when a failed connection leads back to it.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot(seed: s => s.SetString(DebugConsoleConnectivityState.s_ipSettingsKey, "127.0.0.9"));

    public PopupIntentTests() => m_app.ReachInitialScreenPastTheSlides();

    public void Dispose() => m_app.Dispose();

    private DebugConsoleConnectivityState Link => m_app.States.ConsoleConnectivityState;

    /// <summary>
    /// Call this after the set-up, because requests made by opening a popup or changing the screen
    /// are dropped here. A second call in the same test also drops what the first one caused.
    /// </summary>
    private void Raise(InputEventArgs zEvent)
    {
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(zEvent);
    }

    /// <summary>
    /// Null means that no screen change was asked for. SingleOrDefault throws on more than one, so
    /// reading this also checks that the event did not ask twice.
    /// </summary>
    private GuiChangeScreenRequest? ScreenChange => m_app.Requests.OfType<GuiChangeScreenRequest>().SingleOrDefault();

    [Theory]
    [InlineData(DebugConsoleConnectionState.eStartedConnection.AUTO_CONNECT, eGuiScreenType.WIFI_DIRECT, eGuiScreenType.INITIAL)]
    [InlineData(DebugConsoleConnectionState.eStartedConnection.CHOOSE_VORN, eGuiScreenType.WIFI_DIRECT, eGuiScreenType.INITIAL)]
    [InlineData(DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY, eGuiScreenType.WIFI_DIRECT, eGuiScreenType.MANUAL_IP_ENTRY)]
    [InlineData(DebugConsoleConnectionState.eStartedConnection.NONE, eGuiScreenType.WIFI_DIRECT, eGuiScreenType.INITIAL)]
    // already on the main menu: a reconnect's failure leaves the player there, without playing the menu in again
    [InlineData(DebugConsoleConnectionState.eStartedConnection.NONE, eGuiScreenType.INITIAL, null)]
    public void DismissingAFailedConnectionGoesBackTheWayItCameAndDropsTheRecord(DebugConsoleConnectionState.eStartedConnection zFrom, eGuiScreenType zOn, eGuiScreenType? zBack)
    {
        // The constructor has already reached the main menu, so going there is skipped.
        if (zOn != eGuiScreenType.INITIAL)
            m_app.GoTo(zOn);
        // The way the attempt was started decides where dismissing leads: MANUAL_IP_ENTRY returns
        // to the address screen, while AUTO_CONNECT returns to the main menu.
        Link.CreateNewConnection(zFrom);

        Raise(new ConnectionWarningButtonEventArgs(ConnectionWarningButton.eButtonType.DISMISS_OVERLAY));

        Assert.Equal(zBack, ScreenChange?.ScreenType);
        Assert.Null(Link.ConnectionState);
        if (zBack == eGuiScreenType.MANUAL_IP_ENTRY)
        {
            // The address seeded at boot must travel in the screen's configuration, and the
            // address screen's tutorial must be active again.
            Assert.Equal("127.0.0.9", ((ManualIpEntryScreenInitialConfiguration)ScreenChange!.InitialConfiguration!).CurrentIp);
            Assert.Equal(eTutorialType.MANUAL_IP, m_app.AppState.TutorialState.ActiveTutorialType);
        }
        Assert.Equal(eGuiOverlayType.CONNECTION_WARNING, m_app.Requests.OfType<GuiCloseOverlayRequest>().Single().OverlayType);
        // Only the last sound is compared, so others may come before the click but none after it.
        Assert.Equal(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, m_app.Requests.OfType<SoundPlayRequest>().Last().SoundEvent);
    }

    [Fact]
    public void AWarningDismissedWhileOnlySearchingChangesNoScreen()
    {
        // No connection was created, so there is no attempt to go back from, and the popup only
        // closes.
        Raise(new ConnectionWarningButtonEventArgs(ConnectionWarningButton.eButtonType.DISMISS_OVERLAY));
        Assert.Null(ScreenChange);
        Assert.Single(m_app.Requests.OfType<GuiCloseOverlayRequest>());
    }

    /// <summary>
    /// The button alone decides the screen here: the attempt is AUTO_CONNECT in all the rows, yet
    /// each row leads somewhere else.
    /// </summary>
    [Theory]
    [InlineData(ConnectionWarningButton.eButtonType.HELP, eGuiScreenType.CONNECTION_HELP)]
    [InlineData(ConnectionWarningButton.eButtonType.MANUAL_IP, eGuiScreenType.MANUAL_IP_ENTRY)]
    [InlineData(ConnectionWarningButton.eButtonType.HELP_WIFI, eGuiScreenType.WIFI_DIRECT)]
    public void TheWarningsWaysOnClearTheRecordBeforeThePopupCloses(ConnectionWarningButton.eButtonType zButton, eGuiScreenType zScreen)
    {
        Link.CreateNewConnection(DebugConsoleConnectionState.eStartedConnection.AUTO_CONNECT);
        Raise(new ConnectionWarningButtonEventArgs(zButton));
        Assert.Equal(zScreen, ScreenChange!.ScreenType);
        Assert.Null(Link.ConnectionState);
    }

    [Theory]
    [InlineData(DisconnectedPopupUserInputEventArgs.eEventType.CONNECTION_HELP, eGuiScreenType.CONNECTION_HELP)]
    [InlineData(DisconnectedPopupUserInputEventArgs.eEventType.DISMISS, null)]
    public void TheDisconnectedPopupsHelpAndDismissDropTheFailedAttemptAndClose(DisconnectedPopupUserInputEventArgs.eEventType zButton, eGuiScreenType? zScreen)
    {
        Link.CreateNewConnection(DebugConsoleConnectionState.eStartedConnection.CHOOSE_VORN);

        Raise(new DisconnectedPopupUserInputEventArgs(zButton));

        Assert.Equal(zScreen, ScreenChange?.ScreenType);
        Assert.Null(Link.ConnectionState);
        Assert.Equal(eGuiOverlayType.DISCONNECTED_POPUP, m_app.Requests.OfType<GuiCloseOverlayRequest>().Single().OverlayType);
        // Unlike dismissing the connection warning, these two buttons are silent.
        Assert.Empty(m_app.Requests.OfType<SoundPlayRequest>());
    }

    [Theory]
    [InlineData(eConnectionWarningPopupType.NO_VORN, "NO_VORN")]
    [InlineData(eConnectionWarningPopupType.WIFI, "WIFI")]
    [InlineData(eConnectionWarningPopupType.NONE, "")]
    public void TheWarningShowsOnlyTheVariantOfItsType(eConnectionWarningPopupType zType, string zShown)
    {
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(zType)));
        m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.CONNECTION_WARNING) == eTransitionPhase.IN, "the warning in");
        var variants = m_app.Find<ConnectionWarningPopupOverlayView>("Overlay_CONNECTION_WARNING").popup!.popups;

        // Joining the types of the active variants catches a surplus one as well as a wrong one:
        // two showing at once would read "NO_VORN,WIFI". For NONE nothing is active, and the
        // result is the empty string.
        Assert.Equal(zShown, string.Join(",", variants.Where(v => v.SceneObject.ActiveSelf).Select(v => v.popupType)));
    }

    [Fact]
    public void ReconnectGoesToTheLastConsoleTriedAndWithoutOneSearches()
    {
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP));
        m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.DISCONNECTED_POPUP) == eTransitionPhase.IN, "the popup in");
        ShellShots.Take("disconnected-popup");
        // These two settings are where reconnecting finds its console, so they must be in place
        // before the event is raised.
        m_app.Engine.SettingsInstance.SetString(DebugGameDataSaveAndLoad.OLD_SERVER_IP, "127.0.0.7");
        m_app.Engine.SettingsInstance.SetString(DebugGameDataSaveAndLoad.OLD_SERVER_NAME, "lounge");
        Raise(new DisconnectedPopupUserInputEventArgs(DisconnectedPopupUserInputEventArgs.eEventType.RECONNECT));
        var sent = m_app.Requests.OfType<ConsoleConnectivitySendInformationStringRequest>().Select(r => (r.Type, r.Information)).ToList();
        // The whole list is compared, so the address must be sent before the name, with each sent
        // once and nothing else in between.
        Assert.Equal([(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, "127.0.0.7"), (ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, "lounge")], sent);
        Assert.Equal(ConsoleConnectivityActionRequest.eType.CONNECT, m_app.Requests.OfType<ConsoleConnectivityActionRequest>().Single().Type);
        Assert.Null(ScreenChange);

        // Only the address is deleted and the name stays, which shows that a missing address by
        // itself turns the reconnect into a search.
        m_app.Engine.SettingsInstance.DeleteKey(DebugGameDataSaveAndLoad.OLD_SERVER_IP);
        Raise(new DisconnectedPopupUserInputEventArgs(DisconnectedPopupUserInputEventArgs.eEventType.RECONNECT));
        Assert.Empty(m_app.Requests.OfType<ConsoleConnectivitySendInformationStringRequest>());
        Assert.Equal(ConsoleConnectivityActionRequest.eType.START_CONNECTION, m_app.Requests.OfType<ConsoleConnectivityActionRequest>().Single().Type);
        Assert.Equal(eGuiOverlayType.DISCONNECTED_POPUP, m_app.Requests.OfType<GuiCloseOverlayRequest>().Single().OverlayType);
    }

    /// <summary>
    /// The columns are the intent, the screen the popup opens on, how a failed attempt was started
    /// if there was one, and the screen expected next. UGC_LIMIT leaves PASS_PLAY_FINISHED_DRAWING
    /// for the main menu, but changes nothing on the main menu or the drawing hub.
    /// </summary>
    [Theory]
    [InlineData(eUnaryPopupIntent.UGC_LIMIT, eGuiScreenType.INITIAL, null, null)]
    [InlineData(eUnaryPopupIntent.UGC_LIMIT, eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, null, eGuiScreenType.INITIAL)]
    [InlineData(eUnaryPopupIntent.UGC_LIMIT, eGuiScreenType.UGC_CREATE_HUB, null, null)]
    [InlineData(eUnaryPopupIntent.UGC_DISABLED, eGuiScreenType.WIFI_DIRECT, null, null)]
    [InlineData(eUnaryPopupIntent.DISCONNECTION, eGuiScreenType.WIFI_DIRECT, null, null)]
    // a lost link from a typed address goes back to the address
    [InlineData(eUnaryPopupIntent.DISCONNECTION, eGuiScreenType.WIFI_DIRECT, DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY, eGuiScreenType.MANUAL_IP_ENTRY)]
    // the leaving popup of a lost link does nothing of a failed attempt's
    [InlineData(eUnaryPopupIntent.UGC_DISABLED, eGuiScreenType.WIFI_DIRECT, DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY, null)]
    public void TheOneButtonPopupCarriesOutItsIntentThenClicks(eUnaryPopupIntent zIntent, eGuiScreenType zOn, DebugConsoleConnectionState.eStartedConnection? zFailed, eGuiScreenType? zThen)
    {
        // Of the screens in the rows, only the hub is given a configuration, which tells it to
        // show drawings.
        if (zOn != eGuiScreenType.INITIAL)
            m_app.GoTo(zOn, zOn == eGuiScreenType.UGC_CREATE_HUB ? UgcCreateHubScreenInitialConfiguration.Clone(UgcCreateHubScreenInitialConfiguration.DrawingCreateHub) : null);
        // The pattern matches only when the row names a failed attempt. Without one no record
        // exists, and the DISCONNECTION intent then has nowhere to return to.
        if (zFailed is { } from)
            Link.CreateNewConnection(from);
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("UGCLimitReachedDrawingMessage", "UGCLimitReachedPopupButtonLabel", zIntent)));

        Raise(new UnaryPopupOverlayGenericButtonClickedEventArgs(eUnaryPopupOverlayButtonType.DISMISS_BUTTON));

        Assert.Equal(zThen, ScreenChange?.ScreenType);
        // The close must come first and the sound last, so whatever the intent asks for lies
        // between the two.
        Assert.IsType<GuiCloseOverlayRequest>(m_app.Requests.First());
        Assert.IsType<SoundPlayRequest>(m_app.Requests.Last());
    }

    [Fact]
    public void TheOneButtonPopupShowsItsMessageOnItsFaceItsLabelOnItsButtonAndKeepsTouchesFromTheMenuBelow()
    {
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("UGCLimitReachedDrawingMessage", "UGCLimitReachedPopupButtonLabel", eUnaryPopupIntent.UGC_LIMIT)));
        m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.UNARY_POPUP) == eTransitionPhase.IN, "the popup in");
        var popup = m_app.Find<UnaryPopupOverlayView>("Overlay_UNARY_POPUP").popupView!;
        // The ids of the texts are compared and not the words shown, so the check does not depend
        // on a language.
        Assert.Equal(("UGCLimitReachedDrawingMessage", "UGCLimitReachedPopupButtonLabel"), (popup.messageLabel!.StringId, popup.buttonLabel!.StringId));

        m_app.ClearDispatched();
        // The button tapped belongs to the menu underneath. The popup must swallow the touch, so
        // neither a connection request nor a running search may come of it.
        m_app.TapButton("PlayButton");

        Assert.Empty(m_app.Requests.OfType<ConsoleConnectivityActionRequest>());
        Assert.False(Link.IsSearchingOrTryingToConnect);
    }

    [Fact]
    public void APermissionWarningIsLeavingBeforeThePermissionsAreCheckedAgain()
    {
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("m", "b", eUnaryPopupIntent.PERMISSIONS_WARNING)));
        Raise(new UnaryPopupOverlayGenericButtonClickedEventArgs(eUnaryPopupOverlayButtonType.DISMISS_BUTTON));
        var names = m_app.Requests.Select(r => r.GetType().Name).Where(n => n is nameof(GuiCloseOverlayRequest) or nameof(EnsureDevicePermissionsRequest)).ToList();
        // Other requests are filtered out, leaving two closes and then the permission check. The
        // order is the point: a check made before the closes would fail the comparison.
        Assert.Equal([nameof(GuiCloseOverlayRequest), nameof(GuiCloseOverlayRequest), nameof(EnsureDevicePermissionsRequest)], names);
    }

    [ExpectLogged("Unhandled eUnaryPopupOverlayButtonType")]
    [Fact]
    public void AnUnknownButtonOfTheOneButtonPopupIsLoggedAndDoesNothing()
    {
        // NONE is no button the popup can act on, so the event must end in an error in the log and
        // leave the popup unclosed.
        Raise(new UnaryPopupOverlayGenericButtonClickedEventArgs(eUnaryPopupOverlayButtonType.NONE));
        Assert.Empty(m_app.Requests.OfType<GuiCloseOverlayRequest>());
        Assert.Contains(m_app.LogLines("Unhandled eUnaryPopupOverlayButtonType"), e => e.Type == LogType.Error);
    }

    [Theory]
    [InlineData(eUgcChallengeType.WRITING, false, true)]
    [InlineData(eUgcChallengeType.DRAWING, true, false)]
    public void TheDiscardPopupShowsTheShelvedCreationOfItsKindAndItsConfirmCarriesIt(eUgcChallengeType zType, bool zDrawingShown, bool zWritingShown)
    {
        var preset = zType == eUgcChallengeType.WRITING ? BinaryObjectPopupOverlayInitialConfiguration.DiscardWritingWipConfig : BinaryObjectPopupOverlayInitialConfiguration.DiscardDrawingWipConfig;
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_OBJECT_POPUP, BinaryObjectPopupOverlayInitialConfiguration.Clone(preset)));
        m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.BINARY_OBJECT_POPUP) == eTransitionPhase.IN, "the discard popup in");
        var popup = m_app.Find<BinaryObjectPopupOverlayView>("Overlay_BINARY_OBJECT_POPUP").popupView!;

        // Comparing the two flags together requires the view of the other kind to be hidden, not
        // just the right one to be shown.
        Assert.Equal((zDrawingShown, zWritingShown), (popup.drawingWipView!.ActiveSelf, popup.writingWipView!.ActiveSelf));
        // The confirm button carries the kind of creation and an empty challenge id. The next test
        // raises an event with just such a pair for the written kind.
        Assert.Equal((zType, ""), (popup.confirmButton!.Type, popup.confirmButton.ChallengeId));
    }

    [Fact]
    public void ConfirmingADiscardWithNoChallengeDeletesTheShelvedCreationStartsNothingAndPlaysTheTrashLater()
    {
        // The empty challenge id means that nothing waits to be started after the discard, so no
        // screen change may follow the deletion.
        Raise(new BinaryObjectPopupConfirmButtonClickedEventArgs(eUgcChallengeType.WRITING, ""));

        Assert.Equal(eUgcChallengeType.WRITING, Assert.Single(m_app.Requests.OfType<UGCDeleteWiPRequest>()).ChallengeType);
        Assert.Null(ScreenChange);
        Assert.Equal(eGuiOverlayType.BINARY_OBJECT_POPUP, m_app.Requests.OfType<GuiCloseOverlayRequest>().First().OverlayType);
        // The sound is picked out by its event, since others may be recorded beside it, and its
        // delay must be TRASH_DELAY for it to be heard later than the click.
        var trash = Assert.Single(m_app.Requests.OfType<SoundPlayRequest>(), r => r.SoundEvent == SoundEvent.eSoundEvent.TRASH_UGC);
        Assert.Equal(SoundEvent.TRASH_DELAY, trash.Delay);
    }

    [Theory]
    [InlineData(eBinaryPopupIntent.MIC_PERMISSION, true)]
    [InlineData(eBinaryPopupIntent.PHOTO_PERMISSION, true)]
    [InlineData(eBinaryPopupIntent.DISCONNECT, false)]
    public void CancellingCloses_AndDropsThePermissionQueueOnlyForAPermission(eBinaryPopupIntent zIntent, bool zDrops)
    {
        Raise(new BinaryPopupCancelButtonClickedEventArgs(zIntent));
        Assert.Equal(eGuiOverlayType.BINARY_POPUP, m_app.Requests.OfType<GuiCloseOverlayRequest>().Single().OverlayType);
        Assert.Equal(SoundEvent.eSoundEvent.OPTIONS_BUTTONS, m_app.Requests.OfType<SoundPlayRequest>().Single().SoundEvent);
        // The two permission rows must drop the waiting request, while the DISCONNECT row must
        // leave it alone although it closes with the same sound.
        Assert.Equal(zDrops, m_app.Requests.OfType<CancelDevicePermissionRequest>().Any());
    }

    /// <summary>
    /// A row lists what must follow the popup's own close, in order, and not all that is recorded.
    /// DISCONNECT therefore stands for three closes in all: the popup's own, and two more after the
    /// disconnect request.
    /// </summary>
    public static TheoryData<eBinaryPopupIntent, string[]> ConfirmTable => new()
    {
        { eBinaryPopupIntent.DISCONNECT, [nameof(ConsoleConnectivityDisconnectRequest), nameof(GuiCloseOverlayRequest), nameof(GuiCloseOverlayRequest), nameof(GuiChangeScreenRequest), nameof(OptionsOverlayRequest)] },
        { eBinaryPopupIntent.JOIN_LEAVE_ONLINE_SERVER, [nameof(ConsoleConnectivitySendInformationStringRequest), nameof(ConsoleConnectivitySendInformationStringRequest), nameof(ConsoleConnectivityActionRequest), nameof(GuiChangeScreenRequest)] },
        { eBinaryPopupIntent.MIC_PERMISSION, [nameof(EnsureDevicePermissionsRequest)] },
        { eBinaryPopupIntent.QUIT_APP, [nameof(ForceQuitAppRequest)] },
        { eBinaryPopupIntent.ATTACH_EITHER_UGC_SUGGESTION, [] },
        { eBinaryPopupIntent.NONE, [] },
        { eBinaryPopupIntent.STOP_UGC_ACTIVITY, [nameof(UgcCreateLeaveChallengeRequest), nameof(GuiChangeScreenRequest), nameof(ChangeActiveTutorialTypeRequest)] },
        { eBinaryPopupIntent.QUIT_PASS_PLAY, [nameof(PassPlayQuitGameRequest)] },
    };

    [Theory]
    [MemberData(nameof(ConfirmTable))]
    public void ConfirmingClosesClicksAndThenCarriesOutTheIntent(eBinaryPopupIntent zIntent, string[] zThen)
    {
        m_app.Engine.SettingsInstance.SetString(DebugGameDataSaveAndLoad.OLD_SERVER_IP, "127.0.0.7");
        // A pause overlay is opened beneath the question so that the DISCONNECT row has one to
        // close. The check near the end expects it to be the second close.
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE));
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(zIntent)));
        // Only this row is photographed, and the popup has to be fully in before the picture is
        // taken.
        if (zIntent == eBinaryPopupIntent.DISCONNECT)
        {
            m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.BINARY_POPUP) == eTransitionPhase.IN, "the question in");
            ShellShots.Take("leave-game-popup");
        }
        Raise(new BinaryPopupConfirmButtonClickedEventArgs("", zIntent));

        // Sounds, transitions and ticks are dropped by name, because they would push the close
        // away from the first position and clutter the failure message.
        var names = m_app.Requests.Select(r => r.GetType().Name).Where(n => !n.StartsWith("Sound", StringComparison.Ordinal) && !n.Contains("Transition") && !n.Contains("Tick")).ToList();
        Assert.Equal(nameof(GuiCloseOverlayRequest), names[0]);
        // what the intent's requests cause in turn is recorded among them, so they are found in order
        int at = 1;
        foreach (var expected in zThen)
        {
            // The search resumes after the last match, so a name listed twice must be found twice.
            // In Close, Disconnect, Close, X, Close, the disconnect is found at 1 and the next two
            // closes at 2 and 4. A missing name gives -1, which fails the check below.
            at = names.IndexOf(expected, at);
            Assert.True(at > 0, expected + " after the close, in " + string.Join(", ", names));
            at++;
        }
        // For a row without requests, the loop checks nothing, so this rules out screen, overlay
        // and connection requests after the close. Requests with other names may still follow.
        if (zThen.Length == 0)
            Assert.DoesNotContain(names.Skip(1), n => n.StartsWith("Gui", StringComparison.Ordinal) || n.StartsWith("ConsoleConnectivity", StringComparison.Ordinal));
        // The first sound must be the click, so a sound caused by the intent itself may come only
        // after it.
        Assert.Equal(SoundEvent.eSoundEvent.OPTIONS_BUTTONS, m_app.Requests.OfType<SoundPlayRequest>().First().SoundEvent);
        if (zIntent == eBinaryPopupIntent.DISCONNECT)
            Assert.Equal(eGuiOverlayType.PAUSE, m_app.Requests.OfType<GuiCloseOverlayRequest>().ElementAt(1).OverlayType);
        // leaving a drawing challenge with no writing under way goes back to the drawing hub
        if (zIntent == eBinaryPopupIntent.STOP_UGC_ACTIVITY)
            Assert.Equal(eUgcChallengeType.DRAWING, ((UgcCreateHubScreenInitialConfiguration)ScreenChange!.InitialConfiguration!).ChallengeType);
        // a quit pass-and-play game leaves none of its timer's sounds playing
        if (zIntent == eBinaryPopupIntent.QUIT_PASS_PLAY)
        {
            // The first three stop requests are compared in order; further ones may follow them.
            Assert.Equal([SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK, SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START],
                m_app.Requests.OfType<SoundStopRequest>().Select(r => r.SoundEvent).Take(3));
        }
    }

    [ExpectLogged("Refused an image file name that is not an image id", "The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void DeletingACreationOnTheHubDeletesItAndBringsTheHubsTutorialBack()
    {
        m_app.States.UGCState.AddCompleteCreation(Brindlecut.Tests.Workshop.Creations.Drawing("d-1", "T1"));
        m_app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.Clone(UgcCreateHubScreenInitialConfiguration.DrawingCreateHub));
        // The tutorial is switched off first, so that finding CREATE_HUB active at the end can
        // only be the work of the deletion.
        m_app.Events.TutorialController.SetActiveTutorialType(eTutorialType.NONE);

        Raise(new BinaryPopupConfirmButtonClickedEventArgs("d-1", eBinaryPopupIntent.DELETE_UGC_DRAWING));

        // The id given to the event must reach the deletion request unchanged, and only one such
        // request may be made.
        Assert.Equal("d-1", Assert.Single(m_app.Requests.OfType<UgcDeleteCompleteCreationRequest>()).UGCId);
        Assert.Equal(eTutorialType.CREATE_HUB, m_app.AppState.TutorialState.ActiveTutorialType);
    }

    [Theory]
    [InlineData(true, eGuiScreenType.PARTY_UGC_PICKER)]
    [InlineData(false, null)]
    public void AttachingFromTheSuggestionOpensThePickerOnlyInAPartyGame(bool zInGame, eGuiScreenType? zThen)
    {
        // Both rows stand on the same screen and raise the same event, so the state of the party
        // game is the only difference between them.
        m_app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        // The state is written directly, which puts the app in a started game without any console
        // being connected.
        if (zInGame)
            m_app.AppState.WritablePartyGameState.GameState = ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE;

        Raise(new BinaryPopupConfirmButtonClickedEventArgs("", eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION));

        // Outside a game the confirm must ask for no screen, which reads as null here.
        Assert.Equal(zThen, ScreenChange?.ScreenType);
    }
}
