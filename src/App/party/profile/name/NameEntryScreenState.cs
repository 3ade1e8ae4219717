/*
 * Holds the name text and the dialog flag of the name step. The constructors that take a name
 * chain down to the parameterless one, which sets the screen type.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The name entry of the profile.</summary>
public class NameEntryScreenState : TransitioningGuiScreenState, IWritableNameEntryScreenState
{
    /// <summary>
    /// Json.NET leaves private fields out by default, so the attribute is what gets this value
    /// saved and restored.
    /// </summary>
    [JsonProperty]
    private string? name;

    [JsonProperty]
    private bool showDisconnectDialog = false;

    public NameEntryScreenState()
        : base(eGuiScreenType.NAME_ENTRY)
    {
    }

    public NameEntryScreenState(string? zInitialName)
        : this()
    {
        name = zInitialName;
    }

    /// <summary>The configuration carries nothing the state reads.</summary>
    public NameEntryScreenState(NameEntryScreenInitialConfiguration? zInitialConfig, string? zInitialName)
        : this(zInitialName)
    {
    }

    public string? Name
    {
        get => name;
        set => name = value;
    }

    public bool ShowDisconnectDialog => showDisconnectDialog;

    /// <summary>
    /// Implemented explicitly, so the flag can be set only through the interface; on the class
    /// itself it is read-only, unlike Name.
    /// </summary>
    bool IWritableNameEntryScreenState.ShowDisconnectDialog
    {
        get => showDisconnectDialog;
        set => showDisconnectDialog = value;
    }
}
