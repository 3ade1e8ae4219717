namespace Brindlecut.Workshop;

/// <summary>How a share ended, and what was shared, so that only a share that happened is reported.</summary>
public sealed class SocialShareCompletedEventArgs(SocialSharePlugin.eCompletionResult zResult, IShareableUgcCreation? zCreation) : SocialShareEventArgs
{
    public SocialSharePlugin.eCompletionResult Result { get; } = zResult;

    public IShareableUgcCreation? Creation { get; } = zCreation;

    public override void PerformInputHandlerHandshake(SocialShareInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
