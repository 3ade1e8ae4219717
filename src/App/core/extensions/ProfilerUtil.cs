namespace Brindlecut.Core;

/// <summary>Named profiling markers; they do nothing here.</summary>
public class ProfilerUtil : SelfCreatingSingletonSceneBehaviour<ProfilerUtil>
{
    public static void Begin(string zLabel)
    {
    }

    public static void End(string zLabel)
    {
    }

    public override void OnCreate() => SceneObject.Name = "_STATIC_PROFILER_UTIL_OBJECT_";
}
