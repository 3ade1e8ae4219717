using static Brindlecut.ChatSound.SoundEvent;
using static Brindlecut.Workshop.Scenario;

namespace Brindlecut.Party;

/// <summary>
/// The joker-earned animation's sounds, by the party game's scenario: the card slides in and out on
/// the scenario's table top, and each scenario has its own added sound. The slide-out and added
/// pickers are named the other way round; the sound actor calls them crossed to match.
/// </summary>
public static class JokerEarnedSoundHelper
{
    private enum eMaterial
    {
        WOOD,
        FORMICA,
        FABRIC,
    }

    private static eScenarioType CurrentScenario => StateManager.Instance is { HasAppState: true } states ? states.AppState.PartyGameState.CurrentScenario : eScenarioType.NONE;

    private static eMaterial Material(eScenarioType zScenario) => zScenario switch
    {
        eScenarioType.BACK_TO_SCHOOL or eScenarioType.TRAVEL or eScenarioType.FUNFAIR or eScenarioType.HOME_LIFE => eMaterial.FORMICA,
        eScenarioType.LOVE => eMaterial.FABRIC,
        _ => eMaterial.WOOD,
    };

    public static eSoundEvent GetJokerSlideInSound() => Material(CurrentScenario) switch
    {
        eMaterial.FORMICA => eSoundEvent.PLAY_JOKER_SLIDE_IN_FORMICA,
        eMaterial.FABRIC => eSoundEvent.PLAY_JOKER_SLIDE_IN_FABRIC,
        _ => eSoundEvent.PLAY_JOKER_SLIDE_IN_WOOD,
    };

    /// <summary>The slide-out sound of the scenario's material, despite the name.</summary>
    public static eSoundEvent GetJokerAddedSound() => Material(CurrentScenario) switch
    {
        eMaterial.FORMICA => eSoundEvent.PLAY_JOKER_SLIDE_OUT_FORMICA,
        eMaterial.FABRIC => eSoundEvent.PLAY_JOKER_SLIDE_OUT_FABRIC,
        _ => eSoundEvent.PLAY_JOKER_SLIDE_OUT_WOOD,
    };

    /// <summary>The scenario's own joker-added sound, despite the name.</summary>
    public static eSoundEvent GetJokerSlideOutSound() => CurrentScenario switch
    {
        eScenarioType.INTO_THE_WILD => eSoundEvent.PLAY_JOKER_ADDED_WILD,
        eScenarioType.BACK_TO_SCHOOL => eSoundEvent.PLAY_JOKER_ADDED_SCHOOL,
        eScenarioType.TRAVEL => eSoundEvent.PLAY_JOKER_ADDED_TRAVEL,
        eScenarioType.ROCK => eSoundEvent.PLAY_JOKER_ADDED_GOINGOUT,
        eScenarioType.FEAR => eSoundEvent.PLAY_JOKER_ADDED_FEAR,
        eScenarioType.LOVE => eSoundEvent.PLAY_JOKER_ADDED_LOVE,
        eScenarioType.FUNFAIR => eSoundEvent.PLAY_JOKER_ADDED_FUN,
        eScenarioType.CRIME => eSoundEvent.PLAY_JOKER_ADDED_CRIME,
        eScenarioType.HOME_LIFE => eSoundEvent.PLAY_JOKER_ADDED_FAMILY,
        eScenarioType.CREATIVITY => eSoundEvent.PLAY_JOKER_ADDED_CREATIVE,
        _ => eSoundEvent.PLAY_JOKER_ADDED_HOME,
    };
}
