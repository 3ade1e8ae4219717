namespace Brindlecut.Gui;

/// <summary>
/// Shows the text of a string id and reads it again whenever the locale, the loaded tables or
/// the id change. Enabled before the tables are loaded, it catches up on the next frame.
/// </summary>
public abstract class LocalisedElement : LocaleWatchingComponent
{
    private string? stringIdLastRefresh;
    private LocaleCode localeLastRefresh;
    private int dataLoadIdentifierLastRefresh;

    public abstract string StringId { get; }

    protected abstract void HandleNewLocalisedText(string zText);

    protected sealed override void RefreshNow() => RefreshText();

    protected sealed override void RefreshNowIfNeeded() => RefreshTextIfNeeded();

    public void RefreshTextIfNeeded()
    {
        var manager = LocalisationManager.Instance;
        if (manager is not { HasLoadedData: true })
            return;
        if (manager.CurrentLocale != localeLastRefresh || manager.CurrentDataLoadIdentifier != dataLoadIdentifierLastRefresh
            || !string.Equals(StringId, stringIdLastRefresh, StringComparison.Ordinal))
            RefreshText();
    }

    public void RefreshText()
    {
        var manager = LocalisationManager.Instance;
        if (manager is not { HasLoadedData: true })
        {
            DeferRefresh();
            return;
        }
        string id = StringId;
        HandleNewLocalisedText(manager.GetLocalisedText(id));
        dataLoadIdentifierLastRefresh = manager.CurrentDataLoadIdentifier;
        stringIdLastRefresh = id;
        localeLastRefresh = manager.CurrentLocale;
    }
}
