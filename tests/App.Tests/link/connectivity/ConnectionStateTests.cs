namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>The console connection state: what survives a restart, and when a search or an attempt counts as running.</summary>
public class ConnectionStateTests
{
    [Fact]
    public void Only_the_console_address_survives_a_restart_and_its_validity_is_read_again()
    {
        using var data = new DataFolder();
        using (var first = AppHarness.Boot(data: data))
        {
            var state = first.States.ConsoleConnectivityState;
            first.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, "127.0.0.9"));
            first.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, "lounge"));
            state.SetAvailableConsoles([new AvailableConsole("lounge", "127.0.0.9", NetworkLibrary.RunningAppName)]);
            state.CreateNewConnection(DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
            state.ServerObservanceState = DebugConsoleConnectivityState.eServerObservanceState.CONNECTING;
        }

        using var second = AppHarness.Boot(data: data);
        var restarted = second.States.ConsoleConnectivityState;
        Assert.Equal(("127.0.0.9", true), (restarted.Ip, restarted.IpIsValid));
        Assert.Null(restarted.ServerId);
        Assert.Empty(restarted.AvailableConsoles);
        Assert.Null(restarted.ConnectionState);
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING, restarted.ServerObservanceState);
    }

    [Fact]
    public void An_address_that_is_no_address_is_kept_and_marked_invalid()
    {
        using var app = AppHarness.Boot();

        app.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, "lounge tv"));

        var state = app.States.ConsoleConnectivityState;
        Assert.Equal(("lounge tv", false), (state.Ip, state.IpIsValid));
    }

    [Theory]
    [InlineData(null, DebugConsoleConnectivityState.eServerObservanceState.SEARCHING, true)]
    [InlineData(null, DebugConsoleConnectivityState.eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION, true)]
    [InlineData(null, DebugConsoleConnectivityState.eServerObservanceState.CONNECTING, false)]
    [InlineData(null, DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING, false)]
    [InlineData(DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT, DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING, true)]
    [InlineData(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, DebugConsoleConnectivityState.eServerObservanceState.SEARCHING, false)]
    [InlineData(DebugConsoleConnectionState.eConnectionStatus.FAILED, DebugConsoleConnectivityState.eServerObservanceState.SEARCHING, false)]
    public void A_record_decides_whether_an_attempt_runs_and_without_one_the_search_does(
        DebugConsoleConnectionState.eConnectionStatus? status, DebugConsoleConnectivityState.eServerObservanceState observance, bool running)
    {
        var state = new DebugConsoleConnectivityState { ServerObservanceState = observance };
        if (status != null)
        {
            state.CreateNewConnection(DebugConsoleConnectionState.eStartedConnection.NONE);
            state.ConnectionState!.Status = status.Value;
        }

        Assert.Equal(running, state.IsSearchingOrTryingToConnect);
    }
}
