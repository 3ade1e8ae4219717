/*
 * Checks how command-line words become app requests. Read feeds an array of words to GetRequest,
 * which handles one option per call and moves the shared index past whatever it used. A word that
 * yields no request gives null, so positions in the result show how many words each option
 * consumed. The tests boot the app first because some options depend on its state, and the last
 * one checks the values a pairwise comparison returns.
 */
namespace Brindlecut.Tests.core.options;

public class StartOptionsTests
{
    [Fact]
    public void The_phone_app_reads_no_start_options() => Assert.Empty(CommandLineArgumentsHelper.ParseCommandLineArguments());

    private static List<object?> Read(params string[] zArgs)
    {
        var result = new List<object?>();
        int index = 0;
        // Ends only because GetRequest advances the index on every call, even for words it does
        // not know.
        while (index < zArgs.Length)
            result.Add(CommandLineArgumentsHelper.GetRequest(zArgs, ref index));
        return result;
    }

    [Fact]
    public void Options_take_their_value_and_unknown_words_are_skipped_alone()
    {
        using var app = AppHarness.Boot();
        // Seven words give five results: -dummyPortrait takes "x" and -ugcType takes "2", while
        // "app.exe" and "-verbose" are skipped singly. As "x" is no number, the selfie index is
        // -1.
        var requests = Read("app.exe", "-dummyPortrait", "x", "-verbose", "-skipIntro", "-ugcType", "2");
        Assert.Null(requests[0]);
        Assert.Equal(-1, Assert.IsType<PartyGameSetSkipProfileSelfieIndexRequest>(requests[1]).SelfieIndex);
        Assert.Null(requests[2]);
        Assert.Equal(eGuiOverlayType.INTRO_SLIDES, Assert.IsType<GuiCloseOverlayRequest>(requests[3]).OverlayType);
        Assert.Equal(eUgcChallengeType.WRITING, Assert.IsType<DebugUgcTypeRequest>(requests[4]).Type);
    }

    [Fact]
    public void Skip_profile_gives_no_request_when_skipping_is_already_on()
    {
        using var app = AppHarness.Boot();
        Assert.IsType<PartyGameToggleSkipProfileRequest>(Read("-skipProfile").Single());
        // The option only ever switches skipping on; since the request is a toggle, sending it now
        // would switch it off.
        app.AppState.WritablePartyGameState.SkipProfileInput = true;
        Assert.Null(Read("-skipProfile").Single());
    }

    /// <summary>
    /// 4294967297 is 2^32 + 1, which would wrap to 1 in 32-bit arithmetic, so it must be rejected
    /// and not wrapped. The last case uses an option's name as the value.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("192.168.1.20", true)]
    [InlineData("4294967297.1.1.1", false)]
    [InlineData("-connectAutomatically", false)]
    public void The_console_address_is_taken_only_when_valid_and_its_value_is_consumed_either_way(string zValue, bool zTaken)
    {
        using var app = AppHarness.Boot();
        new SceneObject("localisation").AddComponent<LocalisationManager>();

        var requests = Read("-ip", zValue, "-connectAutomatically");

        // Three words, two results: the word after -ip is consumed even when refused, so it is
        // never read as an option itself.
        Assert.Equal(2, requests.Count);
        if (zTaken)
        {
            var address = Assert.IsType<ConsoleConnectivitySendInformationStringRequest>(requests[0]);
            Assert.Equal((ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, zValue), (address.Type, address.Information));
        }
        else
        {
            Assert.Null(requests[0]);
        }
        var connect = Assert.IsType<ConsoleConnectivityActionRequest>(requests[1]);
        Assert.Equal((ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY), (connect.Type, connect.StartedConnectFrom));
    }

    [Fact]
    public void The_request_ordering_puts_the_address_first_and_the_connect_request_last()
    {
        Request address = new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, "127.0.0.1");
        Request connect = new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
        Request other = new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES);

        Assert.Equal(-1, CommandLineArgumentsHelper.RequestCompare(address, connect));
        Assert.Equal(1, CommandLineArgumentsHelper.RequestCompare(other, connect));
        Assert.Equal(0, CommandLineArgumentsHelper.RequestCompare(connect, other));
    }
}
