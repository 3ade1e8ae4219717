namespace Brindlecut.Party;

/// <summary>The screen shown once the console has taken the player in.</summary>
public class JoinedGameScreenState : TransitioningGuiScreenState
{
    public JoinedGameScreenState()
        : base(eGuiScreenType.JOINED_GAME)
    {
    }
}
