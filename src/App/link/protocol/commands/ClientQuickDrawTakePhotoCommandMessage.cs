/*
 * Carries a text with the quick-draw photo command; only the action decides validity, so the text
 * may stay empty.
 */
namespace Brindlecut.Link;

/// <summary>Take the quick-draw photo.</summary>
public class ClientQuickDrawTakePhotoCommandMessage : ClientQuizCommandMessage
{
    public string CommandText = "";

    public ClientQuickDrawTakePhotoCommandMessage()
        : base(nameof(ClientQuickDrawTakePhotoCommandMessage))
    {
    }

    public override bool GetIsValid() => action == NetworkLibrary.eAction.QuickDrawTakePhoto;
}
