namespace Brindlecut.Debug;

/// <summary>Writes an error or a warning to the engine log.</summary>
public class CheatError : SceneComponent
{
    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("tamsk/Error", LogError);
        StaticCheatObject.RegisterForCheat("tamsk/Warning", LogWarning);
    }

    public void LogError() => GameEngine.Log.LogError("TamskError", SceneObject);

    public void LogWarning() => GameEngine.Log.LogWarning("TamskWarning", SceneObject);
}
