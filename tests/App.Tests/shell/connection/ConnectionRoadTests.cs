/*
 * Leads the app from the main menu to a joined console, by a typed address or through the chooser,
 * and also along the ways that fail. LinkScenario supplies the app and its link, and a ConsolePeer
 * is passed in where a console has to answer. Tests mix taps with events handed straight to the
 * handler, and wait for a screen, overlay or button to be fully in before tapping it. The outcome
 * is read from the link's status, address, server id and starting point, or from the dispatched
 * requests when no link is needed.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Tests.Link.Connectivity;

namespace Brindlecut.Tests.Shell;

/// <summary>The player's way from the first start to a joined console, through touches only.</summary>
public sealed class ConnectionRoadTests
{
    /// <summary>
    /// Asks for the type and for a finished transition together, so that the next tap does not go
    /// to a screen still moving.
    /// </summary>
    private static void WaitForScreen(AppHarness zApp, eGuiScreenType zScreen) =>
        zApp.StepUntil(() => zApp.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: false } s && s.ScreenType == zScreen, zScreen + " in");

    /// <summary>
    /// The middle row fails on its last part, 256. Its link address is still given because the text
    /// is handed to the link even when no connection follows.
    /// </summary>
    [Theory]
    [InlineData(LocaleCode.USA, "127.0.0.9", true, "127.0.0.9")]
    [InlineData(LocaleCode.USA, "127.0.0.256", false, "127.0.0.256")]
    // Arabic digits as typed, and the link gets the Latin ones it can reach
    [InlineData(LocaleCode.ARABIC, "\u0661\u0662\u0667.\u0660.\u0660.\u0669", true, "127.0.0.9")]
    public void TheAddressScreenOffersToConnectOnlyToAValidAddressAndHandsTheLinkItsLatinDigits(LocaleCode zLocale, string zTyped, bool zValid, string zLinkAddress)
    {
        using var app = AppHarness.Boot();
        LocalisationManager.Instance!.DebugForceSetLocale(zLocale);
        app.ReachInitialScreenPastTheSlides();
        app.Events.HandleReceivedEvent(new ConnectionHelpScreenIpAddressEventArgs());
        WaitForScreen(app, eGuiScreenType.MANUAL_IP_ENTRY);
        app.TapButton("AddressField");
        app.Type(zTyped + "\n");
        // A fixed wait serves both outcomes: a valid address brings in the confirmation area, an
        // invalid one the error, so there is no single condition to wait for.
        app.Step(60);
        var container = app.Find<ManualIpEntryScreenContainerView>("Container");
        // Exactly one of the two may show: the connect area for a valid address or the error for
        // an invalid one.
        Assert.Equal((zValid, !zValid), (container.ConfirmationArea!.IsIn, container.invalidIpFeed!.ActiveSelf));
        // Leaves only the requests caused by the connect event, which the Single calls below rely
        // on.
        app.ClearDispatched();

        // The event is raised directly because the confirmation area is not in for the invalid
        // address. This way the handler's own check is tested in that case too.
        app.Events.HandleReceivedEvent(new ManualIpEntryScreenConnectButtonClickedEventArgs());

        Assert.Equal(zLinkAddress, app.Requests.OfType<ConsoleConnectivitySendInformationStringRequest>().Single(r => r.Type == ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS).Information);
        // CONNECT is the request that depends on validity; the address above is sent either way.
        Assert.Equal(zValid, app.Requests.OfType<ConsoleConnectivityActionRequest>().Any(r => r.Type == ConsoleConnectivityActionRequest.eType.CONNECT));
        // For the invalid address no screen change is requested, so SingleOrDefault gives null and
        // the player stays on the entry screen.
        Assert.Equal(zValid ? eGuiScreenType.INITIAL : null, app.Requests.OfType<GuiChangeScreenRequest>().SingleOrDefault()?.ScreenType);
    }

    [Fact]
    public void AFirstRunSearchesFindsNoConsoleAndTheTypedAddressJoinsTheConsole()
    {
        // Declared before the scenario, so it is disposed after it and outlives the link that
        // talks to it.
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        var app = s.App;
        app.SwipeThroughIntro();

        ShellShots.Take("main-menu");
        app.TapButton("PlayButton");
        Assert.True(s.Link.IsSearchingOrTryingToConnect);
        app.Step(60);
        ShellShots.Take("main-menu-searching");
        // The search has to run out before the warning opens, so this wait is given 11 * 60 = 660
        // instead of the default.
        app.StepUntil(() => app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CONNECTION_WARNING), "the no-console warning", 11 * 60);
        Assert.Equal(eConnectionWarningPopupType.NO_VORN, ((ConnectionWarningPopupOverlayState)app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CONNECTION_WARNING)!).PopupType);
        // An open overlay may still be on its way in, so its button is tapped only once the phase
        // is IN.
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CONNECTION_WARNING) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN }, "the warning in");

        ShellShots.Take("no-console-warning");
        app.TapButton("AddressButton");
        WaitForScreen(app, eGuiScreenType.MANUAL_IP_ENTRY);
        Assert.Equal(eTutorialType.MANUAL_IP, app.AppState.TutorialState.ActiveTutorialType);
        app.TapButton("AddressField");
        app.Type(peer.ConsoleIP + "\n");
        var container = app.Find<ManualIpEntryScreenContainerView>("Container");
        // The connect button belongs to the confirmation area, which comes in only after the
        // address is found valid.
        app.StepUntil(() => container.ConfirmationArea!.IsIn, "the connect button in");
        ShellShots.Take("address-entry");

        app.TapButton("ConnectButton");
        WaitForScreen(app, eGuiScreenType.INITIAL);
        // Reaching the main menu does not prove the join, so the link's status is awaited
        // separately.
        s.WaitFor(() => s.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED, "the join");
        // The expected id is VORN_ plus the part after the last dot; an address ending in .9 would
        // give VORN_9.
        Assert.Equal((peer.ConsoleIP, "VORN_" + peer.ConsoleIP[(peer.ConsoleIP.LastIndexOf('.') + 1)..]), (s.Link.Ip, s.Link.ServerId));
        Assert.Equal(DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY, s.Link.ConnectionState!.ConnectionFrom);
    }

    [Fact]
    public void WithTwoConsolesRunningTheGameTheChooserListsThemAndJoinsTheOneTouched()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        var app = s.App;
        // The consoles are set before Play is tapped, so the search can find them. Both report the
        // game's own app name and are therefore listed, but only lounge has the peer's address.
        SimulatedAndroid.Current.Discovery.SetConsoles(
            new("den", "127.0.0.250", NetworkLibrary.RunningAppName),
            new("lounge", peer.ConsoleIP, NetworkLibrary.RunningAppName));
        app.SwipeThroughIntro();

        app.TapButton("PlayButton");
        WaitForScreen(app, eGuiScreenType.CHOOSE_VORN);
        var view = app.Find<ChooseVORNScreenView>("Screen_CHOOSE_VORN");
        app.StepUntil(() => view.ButtonContainer!.NumConsoles == 2, "two console buttons");
        Assert.Equal("(2)", view.numVORNLabel!.text);
        var lounge = view.ButtonContainer!.connectButtons!.Single(b => b.console.ConsoleName == "lounge").button!;
        Assert.Equal(("lounge", NetworkLibrary.RunningAppName), (lounge.VORNName!.text, lounge.appRunning!.text));
        ShellShots.Take("chooser");

        // a renamed console (discovery runs on the main menu, so the request stands in) rebuilds the list and puts a scrolled list back at its start
        var scroll = view.ButtonContainer.scrollView!;
        // Scrolls by moving the transform up 80 and the clip offset down 80. The two belong
        // together, so the check after the rebuild wants both back at zero.
        scroll.Transform.LocalPosition = new Vector3(0, 80, 0);
        scroll.panel!.clipOffset = new Vector2(0, -80);
        // The first console keeps its address and changes only its name, which is enough to make
        // the list rebuild.
        app.Issue(new ConsolesDiscoveredUpdateRequest([
            new AvailableConsole("study", "127.0.0.250", NetworkLibrary.RunningAppName),
            new AvailableConsole("lounge", peer.ConsoleIP, NetworkLibrary.RunningAppName)]));
        app.StepUntil(() => view.ButtonContainer.connectButtons!.Any(b => b.console.ConsoleName == "study"), "the renamed console's button");
        Assert.Equal((Vector3.Zero, Vector2.Zero), (scroll.Transform.LocalPosition, scroll.panel.clipOffset));
        // Looked up again because the rebuild may have replaced the button found earlier.
        lounge = view.ButtonContainer.connectButtons!.Single(b => b.console.ConsoleName == "lounge").button!;

        app.Tap(lounge);
        WaitForScreen(app, eGuiScreenType.INITIAL);
        s.WaitFor(() => s.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED, "the join");
        // A console picked from the chooser keeps its own name as server id, unlike a typed
        // address, which gets a VORN_ name.
        Assert.Equal(("lounge", peer.ConsoleIP), (s.Link.ServerId, s.Link.Ip));
        Assert.Equal(DebugConsoleConnectionState.eStartedConnection.CHOOSE_VORN, s.Link.ConnectionState!.ConnectionFrom);
    }

    [Fact]
    public void ATypedAddressThatNeverAnswersWarnsAndOkGoesBackToTheAddressFilledIn()
    {
        // No peer is passed, so nothing answers at the address typed below.
        using var s = new LinkScenario();
        var app = s.App;
        app.ReachInitialScreenPastTheSlides();
        app.Events.HandleReceivedEvent(new ConnectionHelpScreenIpAddressEventArgs());
        WaitForScreen(app, eGuiScreenType.MANUAL_IP_ENTRY);
        app.TapButton("AddressField");
        app.Type(s.Addresses.ConsoleIP + "\n");
        var container = app.Find<ManualIpEntryScreenContainerView>("Container");
        app.StepUntil(() => container.ConfirmationArea!.IsIn, "the connect button in");
        app.TapButton("ConnectButton");

        // Allows 12 * 60 = 720, since the attempt has to give up before the warning can come in.
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CONNECTION_WARNING) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN },
            "the no-console warning", 12 * 60);
        app.TapButton("OkButton");

        WaitForScreen(app, eGuiScreenType.MANUAL_IP_ENTRY);
        // The address survives the failed attempt, so the player can correct it instead of typing
        // it again.
        Assert.Equal(s.Addresses.ConsoleIP, ((ManualIpEntryScreenState)app.CurrentScreen!).CurrentIp);
        Assert.Equal(eTutorialType.MANUAL_IP, app.AppState.TutorialState.ActiveTutorialType);
        // Once the warning is dismissed no connection state may remain from the failed attempt.
        Assert.Null(s.Link.ConnectionState);
    }
}
