namespace Brindlecut.Scenes;

/// <summary>
/// The console link's scene objects, under the production worker: the link controller with its
/// join driver and receivers, console discovery, and the names of the game's running application.
/// </summary>
public static class LinkObjects
{
    public static TandemConsoleConnectivityController Build(SceneObject zTandemWorker)
    {
        var link = new SceneObject("TandemConsoleConnectivityController", zTandemWorker);
        var controller = link.AddComponent<TandemConsoleConnectivityController>();
        controller.connector = link.AddComponent<ConsoleConnector>();
        controller.jsonReceive = link.AddComponent<JSONRPCReceive>();
        controller.jsonSocketReceive = link.AddComponent<JSONSocketReceive>();
        controller.dataReceiver = link.AddComponent<RPCDataReceiver>();

        var discovery = new SceneObject("ConsoleDiscovery", link);
        var raiser = discovery.AddComponent<ConsoleDiscoveryEventRaiser>();
        raiser.vornDiscovery = discovery.AddComponent<VORNDiscovery>();
        controller.discoveryEventRaiser = raiser;

        new SceneObject("ConsoleConnectivityData", zTandemWorker).AddComponent<ConsoleConnectivityDataSingleton>();
        return controller;
    }
}
