/*
 * Keeps a single slot for the active creation and tells which kind is in it by the object's
 * runtime type. Reading is public, while replacing or clearing the slot needs the container as its
 * writable interface.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>Holds the creation being made; none when no creation is active.</summary>
public class UgcActiveCreationStateContainer : SaveableState, IWritableUgcActiveCreationStateContainer
{
    [JsonProperty]
    private UgcActiveCreationState? ugcActiveCreationState;

    public UgcActiveCreationState? UgcActiveCreationState => ugcActiveCreationState;

    public bool HasActiveUgcState => ugcActiveCreationState != null;

    public bool HasActiveWritingUgcState => ugcActiveCreationState is UgcActiveWritingCreationState;

    public bool HasActivateDrawingUgcState => ugcActiveCreationState is UgcActiveDrawingCreationState;

    UgcActiveCreationState? IWritableUgcActiveCreationStateContainer.UgcActiveCreationState
    {
        get => ugcActiveCreationState;
        set => ugcActiveCreationState = value;
    }

    /// <summary>
    /// The same object as in the slot, so a change made through it shows in the public property at
    /// once.
    /// </summary>
    IWritableUgcActiveCreationState? IWritableUgcActiveCreationStateContainer.WritableUgcActiveCreationState => ugcActiveCreationState;
}
