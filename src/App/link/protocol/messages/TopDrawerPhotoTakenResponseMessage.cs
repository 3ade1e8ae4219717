/*
 * Reports that the photo was taken as a JSON message; with any response type but
 * TopDrawerPhotoTaken it is invalid.
 */
namespace Brindlecut.Link;

/// <summary>The player took the photo.</summary>
public class TopDrawerPhotoTakenResponseMessage : JSONMessage
{
    public eResponseType Response;

    public TopDrawerPhotoTakenResponseMessage()
        : base(nameof(TopDrawerPhotoTakenResponseMessage))
    {
    }

    public override bool GetIsValid() => Response == eResponseType.TopDrawerPhotoTaken;
}
