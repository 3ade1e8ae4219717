namespace Brindlecut.Debug;

/// <summary>A toggle that keeps console discovery running outside the initial screen.</summary>
public class CheatDiscoverability : SingletonSceneBehaviour<CheatDiscoverability>
{
    // set in the scene
    public TandemConsoleConnectivityWorker? worker;

    protected override void Start() =>
        StaticCheatObject.RegisterBooleanToggleCheat("Debug/Consoles/KeepDiscoverabilityOn", SetKeepDiscoverabilityOn, GetKeepDiscoverabilityOn);

    public void SetKeepDiscoverabilityOn(bool zOn)
    {
        if (worker != null)
            worker.KeepDiscoverabilityOn = zOn;
    }

    public bool GetKeepDiscoverabilityOn() => worker?.KeepDiscoverabilityOn ?? false;
}
