/*
 * Offers a boolean setting to the facade as a toggle.
 */
namespace Brindlecut.Debug;

/// <summary>A named flag.</summary>
public class CheatBool : CheatVariable<bool>
{
    public CheatBool(string zName, bool zInitialValue)
    {
        value = zInitialValue;
        name = zName;
        // Comes last because registration passes on the name.
        Initialise();
    }

    protected override void OnInitialise() => StaticCheatObject.RegisterBooleanToggleCheat(name, SetValue, GetValue);
}
