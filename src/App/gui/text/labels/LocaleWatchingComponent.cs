namespace Brindlecut.Gui;

/// <summary>
/// Refreshes itself when enabled once the string tables are loaded (or on the first frame they
/// are), then each frame when what it watches has changed.
/// </summary>
public abstract class LocaleWatchingComponent : SceneComponent
{
    private bool forceNextRefresh;

    protected static bool TablesLoaded => LocalisationManager.Instance is { HasLoadedData: true };

    protected abstract void RefreshNow();

    protected abstract void RefreshNowIfNeeded();

    /// <summary>Asks for a refresh on the next frame the tables are there.</summary>
    protected void DeferRefresh() => forceNextRefresh = true;

    protected override void OnEnable()
    {
        if (TablesLoaded)
            RefreshNow();
        else
            forceNextRefresh = true;
    }

    protected override void Update()
    {
        if (!forceNextRefresh)
        {
            RefreshNowIfNeeded();
            return;
        }
        // a manager that is not there yet or has no tables waits another frame
        if (!TablesLoaded)
            return;
        forceNextRefresh = false;
        RefreshNow();
    }
}
