/*
 * Carries the chooser's filter as a screen configuration that can pass through JSON, with a shared
 * instance for each of two filters.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>Which consoles the console choice lists.</summary>
public class ChooseVORNScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly ChooseVORNScreenInitialConfiguration ShowAll = new(ChooseVORNScreenState.eVORNSelectionFilter.SHOW_ALL);
    public static readonly ChooseVORNScreenInitialConfiguration ShowOnlyVOSK = new(ChooseVORNScreenState.eVORNSelectionFilter.SHOW_ONLY_VOSK);

    /// <summary>
    /// Json.NET skips private fields unless they are marked.
    /// </summary>
    [JsonProperty]
    private ChooseVORNScreenState.eVORNSelectionFilter filter;

    /// <summary>
    /// Lets Json.NET create the object first and fill the filter afterwards.
    /// </summary>
    public ChooseVORNScreenInitialConfiguration()
    {
    }

    public ChooseVORNScreenInitialConfiguration(ChooseVORNScreenState.eVORNSelectionFilter zFilter)
    {
        filter = zFilter;
    }

    public ChooseVORNScreenState.eVORNSelectionFilter Filter => filter;
}
