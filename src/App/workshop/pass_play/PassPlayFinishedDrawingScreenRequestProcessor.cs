/*
 * Ends or restarts a finished game through the pass-and-play worker, reporting it to telemetry
 * first.
 */
namespace Brindlecut.Workshop;

/// <summary>The requests of the pass-and-play finished-drawing screen.</summary>
public class PassPlayFinishedDrawingScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(PassPlayFinishedDrawingScreenFinishGameRequest zRequest)
    {
        SendCompleted();
        SystemInterface.PassPlayWorker.FinishGame();
    }

    public void ProcessRequest(PassPlayFinishedDrawingScreenRestartGameRequest zRequest)
    {
        // Must precede ClearGame, because the report reads the challenge and the drawing count
        // from the state being cleared.
        SendCompleted();
        SystemInterface.PassPlayWorker.ClearGame();
        SystemInterface.PassPlayWorker.StartGame();
    }

    private void SendCompleted()
    {
        // Without a game nothing is sent.
        if (StateManager.Instance!.AppState.PassPlayState is { } game)
            SystemInterface.TelemetryWorker.SendPassAndPlayCompleteEvent(game.CreationState?.ChallengeId ?? "", game.TimesDrawnOn);
    }
}
