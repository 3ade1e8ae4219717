/*
 * Drives a small panel for switching the locale and reloading string tables at run time. SetUp
 * runs once from Start and ties the cheat toggle and the five buttons to the static state and
 * LocalisationManager; Refresh then runs each frame and redraws from that state. The button
 * handlers touch no widget themselves, so a click becomes visible at the next Refresh. Showing and
 * Minimised are static, so all instances share them.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>A small panel that steps through the locales and reloads the string tables.</summary>
public class DebugLocalisationTool : SceneComponent
{
    private sealed class RunState
    {
        public bool showing;
        /// <summary>
        /// Starts true, so the first switch-on through the cheat shows closedPanel, and openPanel
        /// appears only after openButton is clicked.
        /// </summary>
        public bool minimised = true;
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    // set in the scene
    public SceneObject? openPanel;
    public SceneObject? closedPanel;
    public UILabel? localeLabel;
    public UILabel? loadNumberLabel;
    public GuiSimpleButtonView? openButton;
    public GuiSimpleButtonView? closeButton;
    public GuiSimpleButtonView? prevLocaleButton;
    public GuiSimpleButtonView? nextLocaleButton;
    public GuiSimpleButtonView? reloadFilesButton;

    public static bool Showing { get => s_state.Value.showing; set => s_state.Value.showing = value; }

    public static bool Minimised { get => s_state.Value.minimised; set => s_state.Value.minimised = value; }

    protected override void Start() => SetUp();

    protected override void Update() => Refresh();

    protected virtual void SetUp()
    {
        StaticCheatObject.RegisterBooleanToggleCheat("Localisation/Loc Tool", v => Showing = v, () => Showing);
        openButton?.ButtonClickedEvent.RegisterListener(() => Minimised = false);
        closeButton?.ButtonClickedEvent.RegisterListener(() => Minimised = true);
        prevLocaleButton?.ButtonClickedEvent.RegisterListener(() => Step(-1));
        nextLocaleButton?.ButtonClickedEvent.RegisterListener(() => Step(1));
        reloadFilesButton?.ButtonClickedEvent.RegisterListener(() => LocalisationManager.Instance?.DebugForceLoadFiles());
    }

    protected virtual void Refresh()
    {
        // Both panels are set before the early return below, so that switching Showing off hides
        // them; at most one of the two conditions holds at a time.
        openPanel?.EnsureActive(Showing && !Minimised);
        closedPanel?.EnsureActive(Showing && Minimised);
        if (!Showing || LocalisationManager.Instance is not { } localisation)
            return;
        if (localeLabel != null)
            localeLabel.text = localisation.CurrentLocale.ToString();
        if (loadNumberLabel != null)
            loadNumberLabel.text = localisation.CurrentDataLoadIdentifier.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Step(int zBy)
    {
        if (LocalisationManager.Instance is { } localisation)
            localisation.DebugForceSetLocale(Neighbour(localisation.CurrentLocale, zBy));
    }

    /// <summary>The locale before or after, in declaration order, wrapping at both ends; an unknown one counts as before the first.</summary>
    public static LocaleCode Neighbour(LocaleCode zLocale, int zBy)
    {
        var all = Enum.GetValues<LocaleCode>();
        int index = Array.IndexOf(all, zLocale) + zBy;
        // Going past an end lands on the opposite end, whatever the overshoot: with five locales,
        // index 4 and a step of 3 give 7, which becomes 0, not 2. An unknown locale has index -1,
        // so +1 gives the first and -1 gives -2, hence the last.
        if (index >= all.Length)
            index = 0;
        else if (index < 0)
            index = all.Length - 1;
        return all[index];
    }
}
