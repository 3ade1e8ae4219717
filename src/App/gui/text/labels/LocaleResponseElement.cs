/*
 * Passes the current locale to HandleNewLocale on enabling, or on the first frame with loaded
 * tables, and after that when a frame finds a locale other than the one last handled.
 */
namespace Brindlecut.Gui;

/// <summary>Reacts whenever the locale changes, for instance by showing a logo in the locale's language.</summary>
public abstract class LocaleResponseElement : LocaleWatchingComponent
{
    private LocaleCode localeLastRefresh;

    protected abstract void HandleNewLocale(LocaleCode zLocale);

    protected sealed override void RefreshNow() => Refresh();

    protected sealed override void RefreshNowIfNeeded() => RefreshIfNeeded();

    public void RefreshIfNeeded()
    {
        if (LocalisationManager.Instance is { HasLoadedData: true } manager && manager.CurrentLocale != localeLastRefresh)
            Refresh();
    }

    public void Refresh()
    {
        var manager = LocalisationManager.Instance;
        if (manager == null)
            return;
        // Stored before the handler runs, so a handler that throws is not run again each frame for
        // the same locale.
        localeLastRefresh = manager.CurrentLocale;
        HandleNewLocale(localeLastRefresh);
    }
}
