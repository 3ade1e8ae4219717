/*
 * Each concrete app event calls back the overload for its own type through
 * PerformHandlerHandshake, and that overload passes a new request to SystemInterface.
 */
namespace Brindlecut.Core;

/// <summary>Turns each app event into its one request.</summary>
public class AppInputHandler : InputHandler
{
    public void HandleEvent(StartAppEvent zEvent) => SystemInterface.ProcessRequest(new StartAppRequest(zEvent.InitialScreenType));

    public void HandleEvent(PauseAppEvent zEvent) => SystemInterface.ProcessRequest(new PauseAppRequest());

    public void HandleEvent(ResumeAppEvent zEvent) => SystemInterface.ProcessRequest(new ResumeAppRequest());

    /// <summary>
    /// Uses the request that ends the engine; QuitAppRequest only closes the console link.
    /// </summary>
    public void HandleEvent(QuitAppEvent zEvent) => SystemInterface.ProcessRequest(new ForceQuitAppRequest());
}
