using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>Marks a texture widget whose picture may be dropped while its slides are hidden.</summary>
public class TestUnloadableTexture : SceneComponent
{
}

/// <summary>
/// Keeps the slides' pictures out of memory while their root is hidden: the marked texture widgets
/// under the root lose their textures when it goes inactive and load them again, by name, from the
/// slide resources when it comes back. The catalogue is taken once, at start, if the root is hidden then.
/// </summary>
public class TestTextureLoadUnload : SceneComponent
{
    public const string FULL_FOLDER = "IntroSlides/";
    public const string HALF_FOLDER = "IntroSlides_HALF/";

    // scene data names
    public readonly Dictionary<UITexture, string> dictionary = new();
    public readonly List<UIPanel> panels = new();
    public SceneObject? targetRootObject;
    public bool targetObjectActivity;
    public bool texturesIn = true;

    protected override void Start()
    {
        if (targetRootObject != null && !targetRootObject.ActiveInHierarchy)
            RemoveTextures(true);
        targetObjectActivity = RootActive;
        StaticCheatObject.RegisterForCheat("Debug/IntroSlides/RemoveTextures", () => RemoveTextures(false));
        StaticCheatObject.RegisterForCheat("Debug/IntroSlides/ReinstateTextures", ReinstateTextures);
        StaticCheatObject.RegisterForCheat("Debug/IntroSlides/DingPanels", DingPanels);
    }

    private bool RootActive => targetRootObject?.ActiveInHierarchy == true;

    protected override void Update()
    {
        bool active = RootActive, wasActive = targetObjectActivity;
        targetObjectActivity = active;
        if (active && (!texturesIn || !wasActive))
            ReinstateTextures();
    }

    protected override void LateUpdate()
    {
        bool active = RootActive, wasActive = targetObjectActivity;
        targetObjectActivity = active;
        if (!active && (wasActive || texturesIn))
            RemoveTextures(false);
    }

    public void RemoveTextures(bool zCatalogue)
    {
        if (zCatalogue)
        {
            dictionary.Clear();
            if (targetRootObject != null)
                Catalogue(targetRootObject);
        }
        foreach (var widget in dictionary.Keys)
        {
            if (widget.mainTexture is { } texture)
                Brindlecut.Engine.Storage.ResourceStore.UnloadAsset(texture);
            widget.mainTexture = null;
        }
        GameEngine.Resources.UnloadUnusedAssets();
        texturesIn = false;
    }

    // depth first, a node before its children
    private void Catalogue(SceneObject zNode)
    {
        if (zNode.GetComponent<TestUnloadableTexture>() != null && zNode.GetComponent<UITexture>() is { mainTexture: { } texture } widget)
            dictionary[widget] = texture.Name;
        foreach (var child in zNode.Children)
            Catalogue(child);
    }

    public void ReinstateTextures()
    {
        string folder = DeviceInformation.LowMemoryDevice ? HALF_FOLDER : FULL_FOLDER;
        var loaded = new Dictionary<string, Texture2D?>(StringComparer.Ordinal);
        foreach (var (widget, name) in dictionary)
        {
            string path = folder + name;
            if (!loaded.TryGetValue(path, out var texture))
                loaded[path] = texture = GameEngine.Resources.LoadTexture(path);
            widget.mainTexture = texture;
        }
        texturesIn = true;
    }

    public void DingPanels()
    {
        foreach (var widget in dictionary.Keys)
        {
            if (widget.panel is { } panel && !panels.Contains(panel))
                panels.Add(panel);
        }
        foreach (var panel in panels)
            panel.RebuildAllDrawCalls();
    }
}
