namespace Brindlecut.Party;

/// <summary>The area with the confirm button that slides in once a card is chosen.</summary>
public class CardEntryScreenConfirmationArea : SceneComponent
{
    private TransitionController? transition;

    public TransitionController? Transition => transition;

    protected override void Awake()
    {
        base.Awake();
        transition = GetComponent<TransitionController>();
    }
}
