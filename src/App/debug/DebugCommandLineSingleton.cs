namespace Brindlecut.Debug;

/// <summary>A command line set in the scene for development: start options without a platform command line.</summary>
public class DebugCommandLineSingleton : SceneComponent
{
    private sealed class Holder
    {
        public DebugCommandLineSingleton? instance;
    }

    // the remembered instance belongs to one run of the app
    private static readonly PerAppRun<Holder> s_instance = new(() => new Holder());

    // whether it is on is the component's own enabled flag, set in the scene
    public string commandLine = "";

    /// <summary>Finds the component in the scene and remembers it; true only when there is one and it is enabled.</summary>
    public static bool Exists()
    {
        var found = SceneWorld.Current.FindAll<DebugCommandLineSingleton>(true).FirstOrDefault();
        if (found == null)
            return false;
        s_instance.Value.instance = found;
        return found.Enabled;
    }

    /// <summary>The remembered command line split at every space; two spaces in a row give an empty word.</summary>
    public static string[] GetCommandLines() => (s_instance.Value.instance?.commandLine ?? "").Split(' ');
}
