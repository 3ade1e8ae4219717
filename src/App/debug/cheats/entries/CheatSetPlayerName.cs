/*
 * Puts a fixed name into the name entry controller, but only while the name entry screen is
 * current.
 */
namespace Brindlecut.Debug;

/// <summary>Fills in a player name on the name entry screen.</summary>
public class CheatSetPlayerName : CheatEntry
{
    public const string CHEAT_NAME = "PLAYER_CHEAT";

    protected override void Start() => StaticCheatObject.RegisterForCheat("Debug/Text/SetPlayerName", SetPlayerName);

    public void SetPlayerName()
    {
        // A missing GUI state or screen compares as null, which differs from NAME_ENTRY too.
        if (Gui?.CurrentScreen?.ScreenType != eGuiScreenType.NAME_ENTRY || Events is not { } events)
            return;
        events.GuiController.Screens.NameEntryScreenController.ChangeName(CHEAT_NAME);
    }
}
