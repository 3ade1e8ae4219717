/*
 * Keeps one host component per app run, made on first use: Instance calls EnsureExists before it
 * reads the slot, so its result is not null.
 */
namespace Brindlecut.Core;

/// <summary>A scene host for routines of objects that have no scene presence of their own.</summary>
public class SurrogateSceneBehaviour : SceneComponent
{
    private static readonly PerAppRunSlot<SurrogateSceneBehaviour> s_instanceRun = new();

    private static SurrogateSceneBehaviour? instance
    {
        get => s_instanceRun.Value;
        set => s_instanceRun.Value = value;
    }

    public static SurrogateSceneBehaviour Instance
    {
        get
        {
            EnsureExists();
            return instance!;
        }
    }

    public static void EnsureExists()
    {
        // A destroyed host can still sit in the slot as a non-null reference, hence the second
        // test.
        if (instance != null && !instance.IsDestroyed)
            return;
        var holder = new SceneObject(nameof(SurrogateSceneBehaviour));
        instance = holder.AddComponent<SurrogateSceneBehaviour>();
    }
}
