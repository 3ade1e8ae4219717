namespace Brindlecut.Gui;

/// <summary>Runs the tween of one part of the detached chosen card: the card, its picture, its shadow or its scaling.</summary>
public class CardEntryScreenDetachedCardTextureTransitionSequenceStep : TransitionSequenceStep
{
    public enum eCardPart
    {
        MAIN = 0,
        TEXTURE = 1,
        SHADOW = 2,
        CARD = 3,
    }

    public eCardPart part;
    public CardEntryScreenView? screenView;

    public override void Begin()
    {
        var card = screenView is { IsAlive: true } view && view.DetachedCard is { IsAlive: true } detached ? detached : null;
        switch (part)
        {
            case eCardPart.MAIN:
                transition = card?.GetComponent<DebugTransition>();
                break;
            case eCardPart.TEXTURE:
                transition = card?.CardTexture?.GetComponent<DebugTransition>();
                break;
            case eCardPart.SHADOW:
                // without a shadow the step keeps the tween it had
                if (card?.largeShadowWidget is { IsAlive: true } shadow)
                    transition = shadow.GetComponent<DebugTransition>();
                break;
            case eCardPart.CARD:
                transition = card?.ScalingObject?.GetComponent<DebugCompoundTransition>();
                break;
        }
        base.Begin();
    }
}
