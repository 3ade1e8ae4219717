namespace Brindlecut.Workshop;

/// <summary>One piece of content for the share sheet.</summary>
public abstract class SocialShareContent
{
    public abstract eSocialShareContentType Type { get; }
}
