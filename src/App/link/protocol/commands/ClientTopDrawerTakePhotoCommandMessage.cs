/*
 * Carries a text with the canvas photo command; the action is the only thing tested, so an empty
 * text is accepted.
 */
namespace Brindlecut.Link;

/// <summary>Take a photo of the drawing canvas.</summary>
public class ClientTopDrawerTakePhotoCommandMessage : ClientQuizCommandMessage
{
    public string CommandText = "";

    public ClientTopDrawerTakePhotoCommandMessage()
        : base(nameof(ClientTopDrawerTakePhotoCommandMessage))
    {
    }

    public override bool GetIsValid() => action == NetworkLibrary.eAction.TakeDrawingCanvasPhoto;
}
