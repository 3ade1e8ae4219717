/*
 * Gives the web runners, which are not scene components, a component on which to start routines;
 * the static methods reach it through one shared instance.
 */
using System.Collections;

namespace Brindlecut.Platform;

/// <summary>Steps the web runners' routines once per frame; made on first use.</summary>
public class WebRequestSurrogateSceneBehaviour : SceneComponent
{
    private static readonly PerAppRunSlot<WebRequestSurrogateSceneBehaviour> s_s_instanceRun = new();

    private static WebRequestSurrogateSceneBehaviour? s_instance
    {
        get => s_s_instanceRun.Value;
        set => s_s_instanceRun.Value = value;
    }

    private static WebRequestSurrogateSceneBehaviour Instance
    {
        get
        {
            // A new host is made when there is none yet, when the old one was destroyed, or when
            // it belongs to a world other than the current one; the null test comes first because
            // the others read the instance.
            if (s_instance == null || s_instance.IsDestroyed || GameEngine.World != s_instance.SceneObject.World)
                s_instance = new SceneObject(nameof(WebRequestSurrogateSceneBehaviour)).AddComponent<WebRequestSurrogateSceneBehaviour>();
            return s_instance;
        }
    }

    public static Routine StartRoutineStatic(IEnumerator zRoutine) => Instance.StartRoutine(zRoutine);

    public static void StopRoutineStatic(Routine zRoutine) => zRoutine.Stop();

    public static void StopAllRoutinesStatic() => Instance.StopAllRoutines();
}
