namespace Brindlecut.Gui;

/// <summary>The scene singleton that holds the current locale.</summary>
public class LocalisationManager : SingletonSceneBehaviour<LocalisationManager>
{
    public LocaleCode currentLocale = LocaleCode.USA;
}
