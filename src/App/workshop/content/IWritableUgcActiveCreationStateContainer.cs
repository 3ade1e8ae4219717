namespace Brindlecut.Workshop;

/// <summary>The side of the active creation container that the content controller writes.</summary>
public interface IWritableUgcActiveCreationStateContainer
{
    UgcActiveCreationState? UgcActiveCreationState { get; set; }

    IWritableUgcActiveCreationState? WritableUgcActiveCreationState { get; }
}
