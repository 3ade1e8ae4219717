namespace Brindlecut.Gui;

/// <summary>
/// Creates the one localisation manager of the run and chooses its language, from the device or
/// from the codes set in the scene. A set-up in a later scene finds the manager made and does nothing.
/// </summary>
public class LocalisationSetUp : SceneComponent
{
    public const string MANAGER_OBJECT_NAME = "LocalisationManager";

    private static readonly PerAppRun<Holder> spawnedLocalisationManager = new(() => new Holder());

    public bool autoDetectLanguage = true;
    public string languageCodeWhenNotAutoDetecting = "en";
    public string regionCodeWhenNotAutoDetecting = "GB";

    public static LocalisationManager? SpawnedManager => spawnedLocalisationManager.Value.Manager;

    protected override void Awake()
    {
        var holder = spawnedLocalisationManager.Value;
        if (holder.Manager != null)
            return;
        var o = new SceneObject(MANAGER_OBJECT_NAME);
        var manager = o.AddComponent<LocalisationManager>();
        holder.Manager = manager;
        SceneObject.KeepAcrossSceneLoads(o);
        if (autoDetectLanguage)
            manager.DetectAndSetLanguage();
        else
            manager.SetLanguage(languageCodeWhenNotAutoDetecting, regionCodeWhenNotAutoDetecting);
    }

    private sealed class Holder
    {
        public LocalisationManager? Manager;
    }
}
