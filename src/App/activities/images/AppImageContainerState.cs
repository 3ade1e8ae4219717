/*
 * Splits reading from writing: the public properties only hand out the three image states, while
 * the two drawing layers can be replaced through the explicitly implemented writable interface, so
 * a caller needs a reference of that interface type to set them.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The image ids of the drawing's two layers and of the local player's previous portrait.</summary>
public class AppImageContainerState : SaveableState, IWritableAppImageContainerState
{
    /// <summary>
    /// Json.NET skips private fields unless they carry this attribute.
    /// </summary>
    [JsonProperty]
    private ImageState drawingBackgroundImage = new();

    [JsonProperty]
    private ImageState outgoingPlayerPortrait = new();

    [JsonProperty]
    private ImageState drawingForegroundImage = new();

    public ImageState DrawingBackgroundImage => drawingBackgroundImage;

    public ImageState OutgoingPlayerPortrait => outgoingPlayerPortrait;

    public ImageState DrawingForegroundImage => drawingForegroundImage;

    ImageState IWritableAppImageContainerState.DrawingBackgroundImage
    {
        get => drawingBackgroundImage;
        set => drawingBackgroundImage = value;
    }

    /// <summary>
    /// Without a setter even here, a writer gets the current object but cannot swap in another.
    /// </summary>
    ImageState IWritableAppImageContainerState.OutgoingPlayerPortrait => outgoingPlayerPortrait;

    ImageState IWritableAppImageContainerState.DrawingForegroundImage
    {
        get => drawingForegroundImage;
        set => drawingForegroundImage = value;
    }
}
