using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Views;

/// <summary>A screen view that writes down its hooks in a shared journal.</summary>
internal sealed class RecordingScreenView : GuiTransitioningScreenView<TransitioningGuiScreenState>
{
    public static readonly List<string> Journal = new();

    public eGuiScreenType screenType;
    public bool uses3DCamera;
    public bool uses3DCameraWithBackground;

    public override eGuiScreenType ScreenType => screenType;

    public override bool Uses3DCamera => uses3DCamera;

    public override bool Uses3DCameraWithBackground => uses3DCameraWithBackground;

    public void Raise(GuiInputEventArgs zEvent) => inputEvent.Trigger(zEvent);

    protected override void Awake()
    {
        base.Awake();
        Journal.Add(screenType + " created");
    }

    protected override void OnEnable() => Journal.Add(screenType + " activated");

    protected override void OnDisable() => Journal.Add(screenType + " deactivated");

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        Journal.Add(screenType + " BeforeFirstRefresh");
    }

    protected override void RefreshView(TransitioningGuiScreenState zState)
    {
        Journal.Add(screenType + " RefreshScreen");
        base.RefreshView(zState);
    }

    public override void AfterFirstRefresh() => Journal.Add(screenType + " AfterFirstRefresh");

    public override void LastRefresh()
    {
        base.LastRefresh();
        Journal.Add(screenType + " LastRefresh");
    }
}

/// <summary>An overlay view of the pause overlay whose blocking and panel depth a test sets.</summary>
internal sealed class BlockingOverlayView : GuiTransitioningOverlayView<TransitioningGuiOverlayState>
{
    public eGuiOverlayType overlayType = eGuiOverlayType.PAUSE;
    public bool blocking = true;

    public override eGuiOverlayType OverlayType => overlayType;

    public override bool IsBlockingInteractionBelow => blocking;

    /// <summary>Runs after each refresh, as a view whose refresh leads to another overlay opening.</summary>
    public Action? afterRefresh;

    /// <summary>The first- and last-refresh hooks this view saw, in order.</summary>
    public readonly List<string> Hooks = new();

    protected override void RefreshView(TransitioningGuiOverlayState zState)
    {
        base.RefreshView(zState);
        afterRefresh?.Invoke();
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        Hooks.Add("BeforeFirstRefresh");
    }

    public override void AfterFirstRefresh()
    {
        base.AfterFirstRefresh();
        Hooks.Add("AfterFirstRefresh");
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        Hooks.Add("LastRefresh");
    }
}

/// <summary>Adds test views to App-Master before it comes to life, ahead of the placeholders.</summary>
internal static class TestScene
{
    /// <summary>
    /// Takes the intro slides' view out, so that on these first runs the slides stay open without
    /// blocking the screen or opening their flick hint, and the tests see the framework alone.
    /// </summary>
    public static void WithoutIntroSlidesView(Scene zScene) => SceneObject.DestroyImmediate(Find(zScene, "Overlay_INTRO_SLIDES"));
    public static SceneObject Find(Scene zScene, string zName)
    {
        foreach (var root in zScene.RootObjects)
        {
            var found = Find(root, zName);
            if (found != null)
                return found;
        }
        throw new InvalidOperationException("No " + zName + " in the scene.");
    }

    private static SceneObject? Find(SceneObject zObject, string zName)
    {
        if (zObject.Name == zName)
            return zObject;
        foreach (var child in zObject.Children)
        {
            var found = Find(child, zName);
            if (found != null)
                return found;
        }
        return null;
    }

    public static RecordingScreenView AddScreen(Scene zScene, eGuiScreenType zType)
    {
        var screens = Find(zScene, "Screens");
        var o = new SceneObject("Test_" + zType, screens) { Layer = screens.Layer };
        o.SetSiblingIndex(0);
        var view = o.AddComponent<RecordingScreenView>();
        view.screenType = zType;
        return view;
    }

    public static BlockingOverlayView AddOverlay(Scene zScene, eGuiOverlayType zType, int zPanelDepth, bool zBlocking = true)
    {
        var overlays = Find(zScene, "Overlays");
        // the test's view stands in place of the app's own view of that overlay
        foreach (var own in overlays.Children.Where(c => c.Name == "Overlay_" + zType).ToArray())
            SceneObject.DestroyImmediate(own);
        var o = new SceneObject("Test_" + zType, overlays) { Layer = overlays.Layer };
        o.AddComponent<UIPanel>().depth = zPanelDepth;
        var view = o.AddComponent<BlockingOverlayView>();
        view.overlayType = zType;
        view.blocking = zBlocking;
        return view;
    }

    /// <summary>A simple button with a collider on a view, at its centre.</summary>
    public static GuiSimpleButtonView AddButton(SceneObject zView, string zName)
    {
        var o = new SceneObject(zName, zView) { Layer = zView.Layer };
        o.AddComponent<UISprite>().SetDimensions(400, 200);
        o.AddComponent<BoxCollider>().size = new Vector3(400f, 200f, 0f);
        return o.AddComponent<GuiSimpleButtonView>();
    }
}
