/*
 * Checks cheats by what they cause in a running app. xUnit creates a new instance for each case,
 * so each one gets a freshly booted AppHarness, which Dispose shuts down. A test adds the cheat
 * through Cheat, calls its action and then reads the recorded requests, the dispatched events, the
 * app state or the returned text. Where the record matters, it is cleared just before the action,
 * so that traffic from start-up does not count.
 */
namespace Brindlecut.Tests.Debug.Cheats;

/// <summary>What each cheat entry's action asks of the app, as a player's input would.</summary>
public sealed class CheatEntryTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private static T Cheat<T>() where T : SceneComponent, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    /// <summary>
    /// Each row holds its action as a delegate, so the cheat is created only when the test invokes
    /// it inside the booted app. " | " separates requests expected in that order: reconnecting has
    /// to send the address and the server name before CONNECT.
    /// </summary>
    public static TheoryData<string, Action, string> Actions => new()
    {
        { "camera time-out", () => Cheat<CheatCamera>().TimeoutCamera(), "CameraShutdownTurnOffRequest" },
        { "disconnected popup", () => Cheat<CheatDisconnected>().ShowDisconnected(), "GuiOpenOverlayRequest DISCONNECTED_POPUP" },
        { "no Wi-Fi warning", () => Cheat<CheatNoWifi>().ShowNoWifi(), "GuiOpenOverlayRequest CONNECTION_WARNING" },
        { "go to the holding screen", () => Cheat<CheatGoToScreen>().GoToScreen(), "GuiChangeScreenRequest GENERAL_HOLDING STANDARD_VANILLA NORMAL" },
        { "fade a sound in", () => Cheat<CheatSound>().FadeIn(), "SoundPlayRequest START_BUTTON_HELD 0.5" },
        { "play the brush", () => Cheat<CheatSound>().PlaySound(SoundEvent.eSoundEvent.DRAW_BRUSH), "SoundPlayRequest DRAW_BRUSH 0" },
        { "reload the streamed sounds", () => Cheat<CheatSound>().ReloadSound(), "SoundReloadStreamAudioRequest" },
        { "reconnect", () => Cheat<CheatReconnect>().Reconnect(), "ConsoleConnectivitySendInformationStringRequest IP_ADDRESS 127.0.0.1 | ConsoleConnectivitySendInformationStringRequest SERVER_NAME | ConsoleConnectivityActionRequest CONNECT" },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_issues_what_a_player_would(string zWhat, Action zAction, string zExpected)
    {
        m_app.ClearDispatched();
        zAction();

        var issued = m_app.Requests.Select(Describe).Where(d => d.Length > 0).ToList();
        var expected = zExpected.Split(" | ");
        // Extra requests are allowed, but too few fail here with the list of what was issued,
        // before the loop can index past the end.
        Assert.True(issued.Count >= expected.Length, zWhat + ": " + string.Join(" | ", issued));
        // Matching by prefix lets a row leave out a changing tail, such as the server name in the
        // reconnect row.
        for (int i = 0; i < expected.Length; i++)
            Assert.StartsWith(expected[i], issued[i]);
    }

    /// <summary>
    /// Turns a request into the text used in the rows. Types without an arm become empty and are
    /// filtered out by the caller, so a row that expects another type needs an arm here. The
    /// invariant culture keeps 0.5 from becoming "0,5" on some machines.
    /// </summary>
    private static string Describe(Request zRequest) => zRequest switch
    {
        CameraShutdownTurnOffRequest => "CameraShutdownTurnOffRequest",
        SoundReloadStreamAudioRequest => "SoundReloadStreamAudioRequest",
        GuiOpenOverlayRequest open => "GuiOpenOverlayRequest " + open.OverlayType,
        GuiChangeScreenRequest change => $"GuiChangeScreenRequest {change.ScreenType} {change.OutroTransitionType} {change.ChangePriority}",
        SoundPlayRequest play => $"SoundPlayRequest {play.SoundEvent} {play.FadeDuration.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
        ConsoleConnectivitySendInformationStringRequest info => $"ConsoleConnectivitySendInformationStringRequest {info.Type} {info.Information}",
        ConsoleConnectivityActionRequest action => "ConsoleConnectivityActionRequest " + action.Type,
        _ => "",
    };

    [Fact]
    public void The_name_and_text_cheats_leave_other_screens_alone()
    {
        m_app.ClearDispatched();
        // Null and empty count as the same name, both here and in the comparison after the cheats.
        string name = m_app.AppState.PartyGameState.LocalPlayerName ?? "";
        Cheat<CheatSetPlayerName>().SetPlayerName();
        Cheat<CheatSetTextEntry>().SetTextEntry();

        Assert.Equal(name, m_app.AppState.PartyGameState.LocalPlayerName ?? "");
        Assert.Empty(m_app.AppState.PartyGameState.TextEntryAnswer ?? "");
    }

    [Fact]
    public void The_content_enabled_slider_raises_nothing_for_the_value_already_held()
    {
        var cheat = Cheat<CheatUgcEnabled>();
        m_app.Step();
        var held = (eUgcEnabledState)cheat.GetUgcEnabled();
        m_app.ClearDispatched();

        // The silent call comes first, so an event found after the second call can only stem from
        // the real change.
        cheat.SetUgcEnabled(held);
        Assert.DoesNotContain(m_app.Dispatched, d => d is PartyGameUgcEnabledEventArgs);

        // Picks a value sure to differ from the held one: DISABLED_ONLINE if it is ENABLED,
        // otherwise ENABLED.
        var other = held == eUgcEnabledState.ENABLED ? eUgcEnabledState.DISABLED_ONLINE : eUgcEnabledState.ENABLED;
        cheat.SetUgcEnabled(other);
        Assert.Contains(m_app.Dispatched, d => d is PartyGameUgcEnabledEventArgs);
    }

    [Fact]
    public void The_filler_makes_250_lines_of_one_to_five_words_from_its_list()
    {
        var filler = Cheat<CheatFillDebug>();
        m_app.Step();

        Assert.InRange(filler.RandomWords.Count, 26, 39);
        Assert.All(filler.RandomWords, w => Assert.InRange(w.Length, 3, 19));
        var lines = filler.FillDebug();
        Assert.Equal(250, lines.Count);
        Assert.All(lines, l =>
        {
            // Each line ends with a space, which would otherwise add an empty last word to the
            // count.
            var words = l.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Assert.InRange(words.Length, 1, 5);
            Assert.All(words, w => Assert.Contains(w, filler.RandomWords));
            Assert.EndsWith(" ", l);
        });
    }

    [Fact]
    public void The_image_inventory_counts_and_names_each_holder()
    {
        var provider = DebugTextureProvider.Instance!;
        provider.StoreBitmapTexture(new Texture2D(2, 2), "00000000-0000-0000-0000-000000000001", false);

        var info = CheatTextureProviderInfo.DebugTextureInfo();

        // The count is read from the provider and not written as 1, since the store may hold other
        // images too.
        Assert.StartsWith("Textures: " + provider.Dictionary.Count, info);
        Assert.Contains("\n00000000-0000-0000-0000-000000000001 as ", info);
    }
}
