/*
 * Builds what SocialShareWorker hands to the share sheet. The coroutine makes the caption, has
 * UgcShareImageGenerator prepare the view, waits for it frame by frame and captures the picture.
 * As an iterator cannot return a value, the result goes into the caller's list, and a list left
 * empty is the sign of failure.
 */
using System.Collections;

namespace Brindlecut.Workshop;

/// <summary>What a creation is shared as: its picture, and a caption of its challenge's description.</summary>
public static class UgcSocialShareHelper
{
    public static bool ShouldShareDummyContent => false;

    /// <summary>Over frames: the picture is captured once the share view is ready; an unpreparable creation adds nothing.</summary>
    public static IEnumerator BuildShareContentForUgcCreationAsync(IShareableUgcCreation zCreation, List<SocialShareContent> zResult)
    {
        string caption = GenerateCaptionForUgcCreation(zCreation);
        var generator = UgcShareImageGenerator.Instance;
        if (generator == null || !generator.PrepareToCaptureCreation(zCreation))
            yield break;
        // Checked once a frame, so the app keeps running while the view gets its images.
        while (!generator.IsReadyForCapture)
            yield return null;
        if (generator.CaptureImage() is { } picture)
            zResult.Add(BuildShareContent(picture, caption));
    }

    public static string GenerateCaptionForUgcCreation(IShareableUgcCreation zCreation)
    {
        var texts = LocalisationManager.Instance;
        // Without a localisation manager the text id itself is used, so the caption is built all
        // the same.
        string Text(string zId) => texts?.GetLocalisedText(zId) ?? zId;
        var challenge = UGCChallengeDataList.Instance?.GetChallenge(zCreation.ChallengeId);
        // A challenge the catalogue does not know gives an empty description, while the caption
        // and link texts are still added.
        string description = challenge != null ? Text(challenge.GetDescription()) : "";
        string caption = Text(zCreation.ChallengeType == eUgcChallengeType.WRITING ? "ShareCreation_WritingCaption" : "ShareCreation_DrawingCaption");
        return DisplayTextHelper.BuildShareCaptionString(description, caption, Text("ShareCreation_CaptionUrl"));
    }

    public static SocialShareContent BuildShareContent(byte[] zImage, string zCaption) => new UgcCreationSocialShareContent(zImage, zCaption);
}
