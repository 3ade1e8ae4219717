/*
 * Holds a current value beside its starting value, so Reset can undo later tuning. Subclasses hand
 * GetValueInternal and SetValueInternal to the cheat system, while other code reads Value.
 */
using System.Globalization;

namespace Brindlecut.Gui;

/// <summary>A tuning value that remembers where it started, named by the last part of its cheat path.</summary>
public class FlickVariable<T> : IFlickVariable
    where T : struct
{
    protected T value;
    protected T originalValue;
    protected string debugPrintName = "";

    public FlickVariable(T zInitialValue, string zCheatPath)
    {
        value = zInitialValue;
        originalValue = zInitialValue;
        // "FlickVar/Tilt/ComboSpeedContribution" becomes "ComboSpeedContribution"; a path without
        // a slash is kept whole, and a trailing dot stays in the name.
        int slash = zCheatPath.LastIndexOf('/');
        debugPrintName = slash < 0 ? zCheatPath : zCheatPath[(slash + 1)..];
    }

    public virtual void Reset() => value = originalValue;

    public virtual string GetDebugPrintName() => debugPrintName;

    public virtual string GetDebugPrintValue() => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public virtual T Value => value;

    protected T GetValueInternal() => value;

    protected void SetValueInternal(T zValue) => value = zValue;
}
