/*
 * Keeps the lit state and one flag of the setup model in step, with toggleType choosing the flag.
 * A click flips the lit state and writes it to the model; Awake and the area's LoadSetup event go
 * the other way. Both directions pass through Flag, so a new toggle type needs its case there.
 */
namespace Brindlecut.Debug;

/// <summary>One option flag of the setup model.</summary>
public class DebugServerSetupOptionsToggleButton : DebugServerSetupToggleButton
{
    public enum eToggleButtonType
    {
        SKIP_PROFILE = 0,
        JOKERS = 1,
        LOOP = 2,
        SKIP_START_BUTTON = 3,
        FRESH_SESSION = 4,
        ONLINE_MODE = 5,
    }

    public eToggleButtonType toggleType;

    protected override void Awake()
    {
        base.Awake();
        if (setupView == null)
            return;
        setupView.LoadSetup.RegisterListener(ShowFlag);
        ShowFlag();
    }

    public override void HandleToggle()
    {
        // The base call flips toggled, so it has to come before the write, or the model would get
        // the old state.
        base.HandleToggle();
        if (setupView?.SetupConfig is { } model)
            Flag(model, toggled);
    }

    private void ShowFlag()
    {
        if (setupView?.SetupConfig is { } model)
            toggled = Flag(model, null);
    }

    // reads the flag, and writes it first when given a value
    private bool Flag(DebugConsoleConnectivitySetupViewConfig zModel, bool? zSet)
    {
        // With null, each case assigns the flag its own value and returns it; with true or false
        // it stores and returns that.
        switch (toggleType)
        {
            case eToggleButtonType.SKIP_PROFILE: return zModel.SkipPlayerProfileEntry = zSet ?? zModel.SkipPlayerProfileEntry;
            case eToggleButtonType.JOKERS: return zModel.JokersEnabled = zSet ?? zModel.JokersEnabled;
            case eToggleButtonType.LOOP: return zModel.Loop = zSet ?? zModel.Loop;
            case eToggleButtonType.SKIP_START_BUTTON: return zModel.SkipStartGameButton = zSet ?? zModel.SkipStartGameButton;
            case eToggleButtonType.FRESH_SESSION: return zModel.FreshSession = zSet ?? zModel.FreshSession;
            case eToggleButtonType.ONLINE_MODE: return zModel.OnlineMode = zSet ?? zModel.OnlineMode;
            default:
                Dbg.LogError("Unhandled setup toggle " + toggleType);
                return false;
        }
    }
}
