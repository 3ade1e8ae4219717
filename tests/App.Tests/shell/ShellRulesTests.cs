/*
 * Checks fixed shell rules mostly by calling static methods of views and input handlers with small
 * tables of input and comparing the returned value. An app is booted only where the locale, the
 * running app's name or the dispatched requests matter, and the fill test gets by with a bare
 * engine. Each test that boots owns its harness or engine and disposes it on leaving, so no test
 * relies on another's state. Where a locale is given, it is set after the boot and before the rule
 * under test is called.
 */
namespace Brindlecut.Tests.Shell;

/// <summary>The shell's fixed rules: address validity and console names, the chooser's list, peer texts, the fill view.</summary>
public sealed class ShellRulesTests
{
    [Theory]
    [InlineData(LocaleCode.USA, "", ManualIpEntryScreenContainerView.eIPValidity.EMPTY)]
    [InlineData(LocaleCode.USA, "192.168.0.10", ManualIpEntryScreenContainerView.eIPValidity.VALID)]
    [InlineData(LocaleCode.USA, "0.0.0.0", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData(LocaleCode.USA, "10.0.0.256", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData(LocaleCode.USA, "fe80:0:0:0:0:0:0:1", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData(LocaleCode.USA, "010.000.000.001", ManualIpEntryScreenContainerView.eIPValidity.VALID)]
    [InlineData(LocaleCode.USA, "1.2.3", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData(LocaleCode.ARABIC, "\u0661\u0669\u0662.\u0661\u0666\u0668.\u0660.\u0662", ManualIpEntryScreenContainerView.eIPValidity.VALID)]
    [InlineData(LocaleCode.ARABIC, "\u06F1\u06F0.\u06F0.\u06F0.\u06F1", ManualIpEntryScreenContainerView.eIPValidity.VALID)]
    [InlineData(LocaleCode.ARABIC, "\u0662\u0665\u0666.\u0661.\u0661.\u0661", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    public void TheTypedAddressIsValidatedAfterItsDigitsAreRead(LocaleCode zLocale, string zTyped, ManualIpEntryScreenContainerView.eIPValidity zExpected)
    {
        using var app = AppHarness.Boot();
        // ValidityOf receives only the text, so the row's locale has to be in force before the
        // call.
        LocalisationManager.Instance!.DebugForceSetLocale(zLocale);
        Assert.Equal(zExpected, ManualIpEntryScreenContainerView.ValidityOf(zTyped));
    }

    /// <summary>
    /// The name is VORN_ plus whatever follows the last dot. Without a dot the whole text is taken,
    /// and empty text leaves the bare prefix. Digits stay as typed: the Arabic row keeps its Arabic
    /// 12 in the name.
    /// </summary>
    [Theory]
    [InlineData("192.168.1.23", "VORN_23")]
    [InlineData("fe80:0:0:0:0:0:0:1", "VORN_fe80:0:0:0:0:0:0:1")]
    [InlineData("\u0661\u0660.\u0660.\u0660.\u0661\u0662", "VORN_\u0661\u0662")]
    [InlineData("", "VORN_")]
    public void ATypedAddressNamesItsConsoleAfterItsLastPart(string zTyped, string zName) =>
        Assert.Equal(zName, ManualIpEntryScreenInputHandler.ConsoleName(zTyped));

    /// <summary>
    /// The order of the tuples becomes the order of the available consoles, which the index checks
    /// depend on.
    /// </summary>
    private static DebugConsoleConnectivityState Consoles(params (string Name, string Ip, string? App)[] zConsoles)
    {
        var state = new DebugConsoleConnectivityState();
        state.SetAvailableConsoles(zConsoles.Select(c => new AvailableConsole(c.Name, c.Ip, c.App)));
        return state;
    }

    [Fact]
    public void OnlyConsolesRunningTheGameAreListedUnderTheirPlaceInTheWholeList()
    {
        using var app = AppHarness.Boot();
        // Console a runs another app and stands first, so dropping it leaves a gap that shows
        // which numbering the filtered list uses.
        var state = Consoles(("a", "10.0.0.1", "other"), ("b", "10.0.0.2", NetworkLibrary.RunningAppName), ("c", "10.0.0.3", NetworkLibrary.RunningAppName));

        var some = ChooseVORNScreenButtonContainerView.BuildList(state, ChooseVORNScreenState.eVORNSelectionFilter.SHOW_ONLY_VOSK);
        var all = ChooseVORNScreenButtonContainerView.BuildList(state, ChooseVORNScreenState.eVORNSelectionFilter.SHOW_ALL);

        // The filtered entries keep 1 and 2, their places in the whole list. Numbering after the
        // filter would give 0 and 1 and fail here.
        Assert.Equal([("b", 1), ("c", 2)], some.Select(i => (i.console.ConsoleName, i.index)));
        Assert.Equal([0, 1, 2], all.Select(i => i.index));
    }

    [Theory]
    [InlineData("lounge", "10.0.0.1", "game", false)]
    [InlineData("lounge", "10.0.0.1", "another app", false)]
    [InlineData("den", "10.0.0.1", "game", true)]
    [InlineData("lounge", "10.0.0.9", "game", true)]
    public void TheListIsRebuiltWhenANameOrAddressChangesButNotForTheRunningApp(string zName, string zIp, string zApp, bool zRebuild)
    {
        var before = new List<ChooseVORNScreenButtonContainerView.ConsoleIdentifier> { new() { console = new("lounge", "10.0.0.1", "game"), index = 0 } };
        var after = new List<ChooseVORNScreenButtonContainerView.ConsoleIdentifier> { new() { console = new(zName, zIp, zApp), index = 0 } };
        // The new list goes first and the previous one second; the next two checks depend on that
        // order.
        Assert.Equal(zRebuild, ChooseVORNScreenButtonContainerView.ShouldRefreshList(after, before));
        // A null previous list means nothing was built yet, so a refresh is due whatever the new
        // list holds.
        Assert.True(ChooseVORNScreenButtonContainerView.ShouldRefreshList(after, null));
        // A list that has become empty also counts as a change, otherwise the old button would
        // stay.
        Assert.True(ChooseVORNScreenButtonContainerView.ShouldRefreshList([], before));
    }

    [Fact]
    public void ATouchConnectsTheConsoleThatWasDrawnEvenWhenTheListWasReplacedSince()
    {
        var drawn = new AvailableConsole("lounge", "10.0.0.2", "game");
        // The touch carries both the index and the console drawn at that index, and the cases
        // below set the two against each other.
        var touch = new ChooseVORNScreenConsoleConnectButtonClickedEventArgs(1, drawn);
        AvailableConsole[] same = [new("den", "10.0.0.1", "game"), new("lounge", "10.0.0.2", "game")];
        AvailableConsole[] reordered = [new("lounge", "10.0.0.2", "game"), new("kitchen", "10.0.0.3", "game")];
        AvailableConsole[] gone = [new("den", "10.0.0.1", "game"), new("kitchen", "10.0.0.3", "game")];

        // Assert.Same asks for the entry of the current list, not the separate object the touch
        // carried.
        Assert.Same(same[1], ChooseVORNScreenInputHandler.FindTouchedConsole(same, touch));
        // Index 1 now holds kitchen, yet the result is entry 0, because the drawn console decides
        // and not its old place.
        Assert.Same(reordered[0], ChooseVORNScreenInputHandler.FindTouchedConsole(reordered, touch));
        // Index 1 is still in range but belongs to another console, so the answer is null rather
        // than a join to the wrong one.
        Assert.Null(ChooseVORNScreenInputHandler.FindTouchedConsole(gone, touch));
        // With no console in the event and an empty list, index 0 must give null and not an
        // out-of-range exception.
        Assert.Null(ChooseVORNScreenInputHandler.FindTouchedConsole([], new ChooseVORNScreenConsoleConnectButtonClickedEventArgs(0)));
    }

    [Fact]
    public void ATouchOnAConsoleThatHasGoneOnlyClicksAndStaysOnTheChooser()
    {
        using var app = AppHarness.Boot();
        // Drops the requests made while booting, so the sound list below holds just what the touch
        // caused.
        app.ClearDispatched();
        // The event gives an index but no console, and this test has set no consoles, so the
        // lookup finds nothing to join.
        app.Events.HandleReceivedEvent(new ChooseVORNScreenConsoleConnectButtonClickedEventArgs(3));
        Assert.Equal([SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED], app.Requests.OfType<SoundPlayRequest>().Select(r => r.SoundEvent));
        Assert.DoesNotContain(app.Requests, r => r is GuiChangeScreenRequest or ConsoleConnectivityActionRequest or ConsoleConnectivitySendInformationStringRequest);
    }

    [Theory]
    [InlineData(LocaleCode.USA, Brindlecut.Engine.Ui.UILabel.Alignment.Left, "lounge", "")]
    [InlineData(LocaleCode.ARABIC, Brindlecut.Engine.Ui.UILabel.Alignment.Right, "\u0635\u0627\u0644\u0629", "game")]
    public void AConsolesButtonFollowsTheReadingDirectionAndShowsNoAppForNone(LocaleCode zLocale, Brindlecut.Engine.Ui.UILabel.Alignment zAlignment, string zName, string zApp)
    {
        using var app = AppHarness.Boot();
        LocalisationManager.Instance!.DebugForceSetLocale(zLocale);
        var button = new SceneObject("Button").AddComponent<ChooseVORNScreenConsoleConnectButton>();
        button.VORNName = new SceneObject("Name").AddComponent<Brindlecut.Engine.Ui.UILabel>();
        button.appRunning = new SceneObject("App").AddComponent<Brindlecut.Engine.Ui.UILabel>();
        // Both labels start on the left, so the Arabic row passes only if SetText itself moves
        // them to the right.
        button.VORNName.alignment = button.appRunning.alignment = Brindlecut.Engine.Ui.UILabel.Alignment.Left;

        // An empty string in the row stands for a null app, and the label is then expected to show
        // empty text.
        button.SetText(zName, zApp.Length > 0 ? zApp : null);

        Assert.Equal((zAlignment, zAlignment), (button.VORNName.alignment, button.appRunning.alignment));
        Assert.Equal((RTLHelper.ConvertText(zName), zApp), (button.VORNName.text, button.appRunning.text));
    }

    /// <summary>
    /// A zero-width space after each opening bracket keeps [u] from being read as markup while the
    /// text looks the same. Null becomes an empty string, and text without brackets passes
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("Lounge TV", "Lounge TV")]
    [InlineData("[u]boss[/u]", "[\u200Bu]boss[\u200B/u]")]
    public void TextsFromOtherDevicesCannotUnderlineTheLabel(string? zText, string zShown) =>
        Assert.Equal(zShown, PeerText.ForDisplay(zText));

    /// <summary>
    /// The input has no brackets, so nothing is inserted and the length is exactly the cap.
    /// </summary>
    [Fact]
    public void TextsFromOtherDevicesAreCapped() =>
        Assert.Equal(PeerText.MAX_LENGTH, PeerText.ForDisplay(new string('x', 10_000)).Length);

    /// <summary>
    /// At 0.5 each type shows six of twelve, but different ones: radial the first six, horizontal
    /// the last six, vertical the first three and the last three. One twelfth lights one object
    /// radially and none in the other two types.
    /// </summary>
    [Theory]
    [InlineData(ObjectFillView.eFillType.RADIAL_360, 0.5f, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(ObjectFillView.eFillType.HORIZONTAL, 0.5f, new[] { 6, 7, 8, 9, 10, 11 })]
    [InlineData(ObjectFillView.eFillType.VERTICAL, 0.5f, new[] { 0, 1, 2, 9, 10, 11 })]
    [InlineData(ObjectFillView.eFillType.HORIZONTAL, 1f, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    [InlineData(ObjectFillView.eFillType.RADIAL_360, 1f / 12, new[] { 0 })]
    // 4.5 objects round to 4, the even number
    [InlineData(ObjectFillView.eFillType.RADIAL_360, 0.375f, new[] { 0, 1, 2, 3 })]
    [InlineData(ObjectFillView.eFillType.HORIZONTAL, 1f / 12, new int[0])]
    [InlineData(ObjectFillView.eFillType.VERTICAL, 1f / 12, new int[0])]
    public void AFillShowsItsShareOfTwelveObjects(ObjectFillView.eFillType zType, float zProportion, int[] zShown)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var fill = new SceneObject("Fill").AddComponent<ObjectFillView>();
        fill.fillType = zType;
        for (int i = 0; i < 12; i++)
            fill.targets.Add(new SceneObject("T" + i, fill.SceneObject));
        // The type and the targets are in place before Initialise, and the refreshes come after
        // it.
        fill.Initialise();

        fill.RefreshFill(zProportion);
        // The refresh to zero must leave the earlier share standing, since the check below still
        // expects zShown after it.
        fill.RefreshFill(0f);

        Assert.Equal(zShown, Enumerable.Range(0, 12).Where(i => fill.targets[i].ActiveSelf));
    }
}
