/*
 * Keeps the filter the chooser was opened with. The configuration constructor copies it once and
 * the property only reads it; the attribute on the private field lets Json.NET store and restore
 * it.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The console choice, with which consoles it lists.</summary>
public class ChooseVORNScreenState : TransitioningGuiScreenState
{
    public enum eVORNSelectionFilter
    {
        NONE = 0,
        SHOW_ONLY_VOSK = 1,
        SHOW_ALL = 2,
    }

    [JsonProperty]
    private eVORNSelectionFilter filter;

    public ChooseVORNScreenState()
        : base(eGuiScreenType.CHOOSE_VORN)
    {
    }

    public ChooseVORNScreenState(ChooseVORNScreenInitialConfiguration zConfiguration)
        : this()
    {
        filter = zConfiguration.Filter;
    }

    public eVORNSelectionFilter Filter => filter;
}
