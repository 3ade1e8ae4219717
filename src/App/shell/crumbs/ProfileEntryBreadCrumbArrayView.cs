using Crumb = Brindlecut.Shell.ProfileEntryBreadCrumbStageView.eState;

namespace Brindlecut.Shell;

/// <summary>The four crumbs of the profile flow: how far the profile has come, and which step is on screen.</summary>
public class ProfileEntryBreadCrumbArrayView : SceneComponent
{
    public ProfileEntryBreadCrumbStageView? cardCrumb;
    public ProfileEntryBreadCrumbStageView? photoCrumb;
    public ProfileEntryBreadCrumbStageView? nameCrumb;
    public ProfileEntryBreadCrumbStageView? confirmCrumb;

    /// <summary>The crumbs of a stored step before the screen shown is marked.</summary>
    public static (Crumb Name, Crumb Card, Crumb Photo, Crumb Confirm) DefaultsFor(ePartyGameProfileCreationState zStep) => zStep switch
    {
        ePartyGameProfileCreationState.SET_NAME => (Crumb.INACTIVE_COMPLETE, Crumb.INACTIVE_COMPLETE, Crumb.INACTIVE_COMPLETE, Crumb.INACTIVE_INCOMPLETE),
        ePartyGameProfileCreationState.SET_CARD => (Crumb.INACTIVE_INCOMPLETE, Crumb.INACTIVE_COMPLETE, Crumb.INACTIVE_INCOMPLETE, Crumb.INACTIVE_INCOMPLETE),
        ePartyGameProfileCreationState.SET_PHOTO => (Crumb.INACTIVE_INCOMPLETE, Crumb.INACTIVE_COMPLETE, Crumb.INACTIVE_COMPLETE, Crumb.INACTIVE_INCOMPLETE),
        ePartyGameProfileCreationState.COMPLETE => (Crumb.INACTIVE_COMPLETE, Crumb.INACTIVE_COMPLETE, Crumb.INACTIVE_COMPLETE, Crumb.INACTIVE_COMPLETE),
        _ => (Crumb.INACTIVE_INCOMPLETE, Crumb.INACTIVE_INCOMPLETE, Crumb.INACTIVE_INCOMPLETE, Crumb.INACTIVE_INCOMPLETE),
    };

    /// <summary>The crumbs for a stored step with the screen shown marked active and the steps before it passed.</summary>
    public static (Crumb Name, Crumb Card, Crumb Photo, Crumb Confirm) StatesFor(ePartyGameProfileCreationState zStep, eGuiScreenType zScreenType)
    {
        var (name, card, photo, confirm) = DefaultsFor(zStep);
        switch (zScreenType)
        {
            case eGuiScreenType.CARD_ENTRY:
                card = Crumb.ACTIVE;
                break;
            case eGuiScreenType.CONFIRM_PROFILE or eGuiScreenType.PARTY_UGC_PICKER:
                (name, card, photo, confirm) = (Crumb.LEFT_OF_ACTIVE, Crumb.LEFT_OF_ACTIVE, Crumb.LEFT_OF_ACTIVE, Crumb.ACTIVE);
                break;
            case eGuiScreenType.PROFILE_PORTRAIT_PHOTO:
                (card, photo) = (Crumb.LEFT_OF_ACTIVE, Crumb.ACTIVE);
                break;
            case eGuiScreenType.NAME_ENTRY:
                (name, card, photo) = (Crumb.ACTIVE, Crumb.LEFT_OF_ACTIVE, Crumb.LEFT_OF_ACTIVE);
                break;
        }
        return (name, card, photo, confirm);
    }

    public void RefreshView(eGuiScreenType zScreenType)
    {
        var app = StateManager.Instance!.AppState;
        var party = app.PartyGameState;
        bool creating = party.GameState == ePartyGameState.GAME_START_PROFILE_CREATION;
        SceneObject.EnsureActive(creating);
        // the crumbs keep the leaving screen's look until the next screen comes in
        if (!creating || app.GuiState.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT })
            return;
        var (name, card, photo, confirm) = StatesFor(party.ProfileCreationState, zScreenType);
        cardCrumb?.SetState(card);
        photoCrumb?.SetState(photo);
        nameCrumb?.SetState(name);
        confirmCrumb?.SetState(confirm);
    }
}
