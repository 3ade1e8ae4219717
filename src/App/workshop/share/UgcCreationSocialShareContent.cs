/*
 * Carries a finished picture and caption from UgcSocialShareHelper to SocialShareWorker, which
 * matches on this class to open the sheet; the byte array is handed on uncopied.
 */
namespace Brindlecut.Workshop;

/// <summary>A creation's picture (JPEG) and its caption.</summary>
public sealed class UgcCreationSocialShareContent(byte[] zImage, string zCaptionText) : SocialShareContent
{
    private readonly byte[] image = zImage;
    private readonly string captionText = zCaptionText;

    public byte[] Image => image;

    public string CaptionText => captionText;

    public override eSocialShareContentType Type => eSocialShareContentType.UGC_CREATION;
}
