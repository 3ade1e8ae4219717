/*
 * Ties an effects flag to an image GUID; a non-empty GUID makes it valid, whichever value the flag
 * has.
 */
namespace Brindlecut.Link;

/// <summary>Whether a photo used effects.</summary>
public class TrophyPhotoFXInfoMessage : JSONMessage
{
    public string ImageGUID = "";
    public bool usesFX;

    public TrophyPhotoFXInfoMessage()
        : base(nameof(TrophyPhotoFXInfoMessage))
    {
    }

    public override bool GetIsValid() => !string.IsNullOrEmpty(ImageGUID);
}
