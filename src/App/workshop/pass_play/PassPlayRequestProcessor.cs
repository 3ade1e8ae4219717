namespace Brindlecut.Workshop;

/// <summary>The area processor of the requests of the pass-and-play game.</summary>
public class PassPlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(PassPlayDrawingTickRequest zRequest)
    {
    }

    public void ProcessRequest(PassPlayQuitGameRequest zRequest) => SystemInterface.PassPlayWorker.QuitGame();
}
