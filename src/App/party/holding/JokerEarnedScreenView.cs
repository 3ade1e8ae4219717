/*
 * Drives a joker area from the screen state: it is activated before the first refresh, then
 * refreshed with each state, and its finished event is passed on as this screen's input.
 */
namespace Brindlecut.Party;

/// <summary>Shows the jokers the player has just earned; the animation's end moves the player on.</summary>
public class JokerEarnedScreenView : GuiTransitioningScreenView<JokerEarnedScreenState>
{
    public JokerAreaView? jokerAreaView;

    public override eGuiScreenType ScreenType => eGuiScreenType.JOKER_EARNED;

    public override bool Uses3DCamera => true;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        // Listeners of the screen hear the animation end without knowing the area.
        jokerAreaView?.JokerFinishedEvent.RegisterListener(inputEvent.Trigger);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // With no local player or no state the area is not activated.
        if (StateManager.Instance!.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer() != null && ObtainScreenState() is { } state)
            jokerAreaView?.Activate(state);
    }

    protected override void RefreshView(JokerEarnedScreenState zState)
    {
        jokerAreaView?.RefreshView(zState);
        base.RefreshView(zState);
    }
}
