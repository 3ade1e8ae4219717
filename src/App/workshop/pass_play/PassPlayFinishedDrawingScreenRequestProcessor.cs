namespace Brindlecut.Workshop;

/// <summary>The requests of the pass-and-play finished-drawing screen.</summary>
public class PassPlayFinishedDrawingScreenRequestProcessor : RequestProcessor
{
    // the completion telemetry and the end of the game arrive with pass-and-play
    public void ProcessRequest(PassPlayFinishedDrawingScreenFinishGameRequest zRequest)
    {
    }

    public void ProcessRequest(PassPlayFinishedDrawingScreenRestartGameRequest zRequest) => SystemInterface.PassPlayWorker.StartGame();
}
