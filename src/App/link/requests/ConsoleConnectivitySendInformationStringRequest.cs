namespace Brindlecut.Link;

/// <summary>Hands the console link a text: an answer, the console's address, the player's name, the console's name.</summary>
public sealed class ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType zType, string zInformation) : ConsoleConnectivityRequest
{
    public enum eType
    {
        ANSWER = 0,
        IP_ADDRESS = 1,
        SEND_PLAYER_NAME = 2,
        SERVER_NAME = 3,
        CONNECTION_FAILED = 4,
    }

    public eType Type { get; } = zType;

    public string Information { get; } = zInformation;

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
