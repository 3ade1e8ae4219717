/*
 * Adds a shelved drawing's two layers, kept as separate image states.
 */
namespace Brindlecut.Workshop;

public interface IWritableUgcShelvedDrawingCreationState : IWritableUgcShelvedCreationState
{
    ImageState BackgroundImageState { get; set; }

    ImageState ForegroundImageState { get; set; }
}
