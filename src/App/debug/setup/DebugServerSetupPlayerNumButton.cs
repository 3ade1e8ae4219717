/*
 * Follows the number the setup area announces and lights up when it equals num.
 */
namespace Brindlecut.Debug;

/// <summary>One player number: lit while it is the chosen number.</summary>
public class DebugServerSetupPlayerNumButton : DebugServerSetupToggleButton
{
    public int num;

    protected override void Awake()
    {
        base.Awake();
        if (setupView == null)
            return;
        setupView.TurnOffPlayerToggles.RegisterListener(chosen => toggled = chosen == num);
        toggled = setupView.SetupConfig.NumPlayers == num;
    }

    /// <summary>
    /// Clicking the lit number sends 0. The lit state is not flipped here; it follows
    /// TurnOffPlayerToggles.
    /// </summary>
    public override void HandleToggle() => setupView?.SetNumPlayers(toggled ? 0 : num);
}
