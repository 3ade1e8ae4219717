namespace Brindlecut.Core;

/// <summary>The app's one message for an enumeration value that a switch does not handle.</summary>
public static class EnumExtensions
{
    /// <summary>Writes "Unhandled" with the type and the value's name (its number when it has none) to the error log, in every build.</summary>
    public static void LogUnhandledError(this Enum e)
    {
        var type = e.GetType();
        var name = Enum.GetName(type, e) ?? Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture);
        GameEngine.Current?.LogInstance.LogError("Unhandled " + type.Name + ": " + name);
    }
}
