namespace Brindlecut.Gui;

/// <summary>Always lets its actor play.</summary>
public class ChatLogTurnOnFullSpriteTransitionActorCondition : TransitionActorCondition
{
    public override bool CanPlay() => true;
}
