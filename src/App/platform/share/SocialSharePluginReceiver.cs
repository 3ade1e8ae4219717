using System.Globalization;

namespace Brindlecut.Platform;

/// <summary>Receives the share sheet's answer, sent by the Android plug-in to the object named <see cref="OBJECT_NAME"/>.</summary>
public class SocialSharePluginReceiver : SceneComponent
{
    public const string OBJECT_NAME = "SocialSharePlugin";

    public void OnShareCompleted(string zResult) => SocialSharePlugin.HandleShareCompleted(ParseResult(zResult));

    /// <summary>A result name in exact letter case, or its number; anything else is UNKNOWN.</summary>
    public static SocialSharePlugin.eCompletionResult ParseResult(string? zResult)
    {
        if (zResult == null)
            return SocialSharePlugin.eCompletionResult.UNKNOWN;
        if (int.TryParse(zResult, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
        {
            var numbered = (SocialSharePlugin.eCompletionResult)number;
            return Enum.IsDefined(numbered) ? numbered : SocialSharePlugin.eCompletionResult.UNKNOWN;
        }
        foreach (var value in Enum.GetValues<SocialSharePlugin.eCompletionResult>())
        {
            if (value.ToString() == zResult)
                return value;
        }
        return SocialSharePlugin.eCompletionResult.UNKNOWN;
    }
}
