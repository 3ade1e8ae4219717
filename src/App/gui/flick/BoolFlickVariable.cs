namespace Brindlecut.Gui;

/// <summary>A switch among the flick tuning values.</summary>
public class BoolFlickVariable : FlickVariable<bool>
{
    public BoolFlickVariable(string zCheatPath, bool zInitialValue)
        : base(zInitialValue, zCheatPath) =>
        StaticCheatObject.RegisterBooleanToggleCheat(zCheatPath, SetValueInternal, GetValueInternal);
}
