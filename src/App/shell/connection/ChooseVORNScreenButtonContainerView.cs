/*
 * Keeps a column of console buttons in step with the connectivity state. RefreshView builds the
 * filtered list, compares it with the one on display and, only on a difference, destroys the old
 * buttons and clones new ones. A click on any clone comes out through the one shared event,
 * carrying the console and its index.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>Builds one button per console to show, from the template, one template height apart downwards; rebuilt only when the list changed.</summary>
public class ChooseVORNScreenButtonContainerView : SceneComponent
{
    /// <summary>A shown console: its button, and its place in the whole discovered list.</summary>
    public class ConsoleIdentifier
    {
        /// <summary>
        /// Null in a list fresh from BuildList; RefreshView fills it once the clone exists.
        /// </summary>
        public ChooseVORNScreenConsoleConnectButton? button;
        public AvailableConsole console = null!;
        /// <summary>
        /// Counted before filtering: if only the third console passes the filter, it stands in the
        /// first row with index 2.
        /// </summary>
        public int index;
    }

    private readonly WrappedEvent<ChooseVORNScreenConsoleConnectButtonClickedEventArgs> connectButtonClickedEvent = new();
    public ChooseVORNScreenConsoleConnectButton? buttonTemplate;
    public UIScrollView? scrollView;
    /// <summary>
    /// Null until the first refresh, which ShouldRefreshList takes as a change, so even an empty
    /// list is then stored.
    /// </summary>
    public List<ConsoleIdentifier>? connectButtons;
    public List<UIWidget> buttonWidgets = new();

    public IListenableEvent<ChooseVORNScreenConsoleConnectButtonClickedEventArgs> ConnectButtonClickedEvent => connectButtonClickedEvent;

    public int NumConsoles => connectButtons?.Count ?? 0;

    protected override void Start() => buttonTemplate?.SceneObject.SetActive(false);

    public static List<ConsoleIdentifier> BuildList(DebugConsoleConnectivityState zState, ChooseVORNScreenState.eVORNSelectionFilter zFilter)
    {
        var list = new List<ConsoleIdentifier>();
        var all = zState.AvailableConsoles;
        for (int i = 0; i < all.Count; i++)
        {
            if (zFilter != ChooseVORNScreenState.eVORNSelectionFilter.SHOW_ONLY_VOSK || zState.RunningAppConsoles.Contains(all[i]))
                list.Add(new ConsoleIdentifier { console = all[i], index = i });
        }
        return list;
    }

    /// <summary>The running app's text alone does not count as a change.</summary>
    public static bool ShouldRefreshList(List<ConsoleIdentifier>? zNew, List<ConsoleIdentifier>? zOld)
    {
        if (zNew == null || zOld == null || zNew.Count != zOld.Count)
            return true;
        for (int i = 0; i < zNew.Count; i++)
        {
            var a = zNew[i];
            var b = zOld[i];
            // The index counts too, because each button keeps a copy of it: a console that moved
            // in the whole list needs a new button even if the rows look the same.
            if (a.index != b.index || a.console.IPAddress != b.console.IPAddress || a.console.ConsoleName != b.console.ConsoleName)
                return true;
        }
        return false;
    }

    public void ClearButtons()
    {
        foreach (var identifier in connectButtons ?? [])
        {
            if (identifier.button != null)
                SceneObject.DestroyImmediate(identifier.button.SceneObject);
        }
        connectButtons?.Clear();
        buttonWidgets.Clear();
    }

    public void RefreshView(ChooseVORNScreenState.eVORNSelectionFilter zFilter)
    {
        var state = StateManager.Instance?.ConsoleConnectivityState;
        if (state == null || buttonTemplate == null)
            return;
        var list = BuildList(state, zFilter);
        if (!ShouldRefreshList(list, connectButtons))
            return;
        // Must come before the assignment, since it walks and empties connectButtons; the other
        // way round it would empty the new list and leave the old buttons in the scene.
        ClearButtons();
        connectButtons = list;
        var templatePosition = buttonTemplate.Transform.LocalPosition;
        int height = buttonTemplate.widget?.height ?? 0;
        foreach (var identifier in list)
        {
            var clone = buttonTemplate.SceneObject.InstantiateClone(SceneObject);
            clone.SetActive(true);
            var button = clone.GetComponent<ChooseVORNScreenConsoleConnectButton>()!;
            // The fields are read at the click, not here, so it does no harm that they are set a
            // few lines below.
            button.ButtonClickedEvent.RegisterListener(() => connectButtonClickedEvent.Trigger(new ChooseVORNScreenConsoleConnectButtonClickedEventArgs(button.consoleIdx, button.console)));
            // The count is of widgets added so far, so this comes before the Add: with height 100
            // the rows stand at 0, -100, -200.
            clone.Transform.LocalPosition = new Vector3(templatePosition.X, -(height * buttonWidgets.Count), templatePosition.Z);
            button.consoleIdx = identifier.index;
            button.console = identifier.console;
            button.SetText(identifier.console.ConsoleName, identifier.console.RunningApp);
            identifier.button = button;
            if (button.widget != null)
                buttonWidgets.Add(button.widget);
        }
        // Reached only after a rebuild, so an unchanged list keeps the player's scroll position.
        ResetScroll();
    }

    public void ResetScroll()
    {
        if (scrollView == null)
            return;
        // Left-over momentum would carry the new list away from its top.
        scrollView.currentMomentum = Vector3.Zero;
        scrollView.Transform.LocalPosition = Vector3.Zero;
        if (scrollView.panel != null)
            scrollView.panel.clipOffset = Vector2.Zero;
    }
}
