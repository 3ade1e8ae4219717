/*
 * Holds the limit, intent and mode that the view reads on each refresh. The limit and intent are
 * copied from the configuration, so later changes to that object do not reach an open screen.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The text entry screen.</summary>
public class TextEntryScreenState : TransitioningGuiScreenState, IWritableTextEntryScreenState
{
    [JsonProperty]
    private int maxNumChars;

    [JsonProperty]
    private eTextEntryScreenIntent intent;

    /// <summary>
    /// The view starts from NONE, so this WRITING default counts as a mode change on its first
    /// refresh and makes it select the field.
    /// </summary>
    [JsonProperty]
    private eTextEntryScreenMode currentMode = eTextEntryScreenMode.WRITING;

    public TextEntryScreenState()
        : base(eGuiScreenType.TEXT_ENTRY)
    {
    }

    public TextEntryScreenState(TextEntryScreenInitialConfiguration zConfiguration)
        : this()
    {
        maxNumChars = zConfiguration.MaxNumChars;
        intent = zConfiguration.Intent;
    }

    public int MaxNumChars => maxNumChars;

    public eTextEntryScreenIntent Intent
    {
        get => intent;
        set => intent = value;
    }

    public eTextEntryScreenMode CurrentMode
    {
        get => currentMode;
        set => currentMode = value;
    }
}
