namespace Brindlecut.Workshop;

/// <summary>The background of one screen type; the one of <see cref="eGuiScreenType.NONE"/> serves every screen without its own.</summary>
public class AppBackground : BaseBackgroundData
{
    public eGuiScreenType screenType;

    public eGuiScreenType ScreenType => screenType;
}

/// <summary>The challenge screen's background for one challenge type.</summary>
public class UgcAppBackground : AppBackground
{
    public eUgcChallengeType ugcChallengeType;

    public eUgcChallengeType UgcChallengeType => ugcChallengeType;
}
