/*
 * Stores a version string and gives static access to the component holding it.
 */
namespace Brindlecut.Debug;

/// <summary>Holds a version text for debug displays.</summary>
public class DebugVersionContainer : SceneComponent
{
    private static readonly PerAppRunSlot<DebugVersionContainer> s_instance = new();

    // set in the scene
    public string version = "";

    /// <summary>
    /// A destroyed or missing holder triggers a world search whose result is stored; when none is
    /// found, the next read searches again.
    /// </summary>
    public static DebugVersionContainer? Instance =>
        s_instance.Value is { IsDestroyed: false } held ? held : s_instance.Value = GameEngine.World.FindFirstActive<DebugVersionContainer>();

    protected override void Awake() => s_instance.Value = this;

    public void SetVersion(string zVersion) => version = zVersion;

    public string GetVersion() => version;
}
