using Brindlecut.Engine.Input;

namespace Brindlecut.Debug;

/// <summary>The cheat menu's registrations: none has any effect, so every registered action stays unreachable.</summary>
public static class StaticCheatObject
{
    public static void RegisterForCheat(string cheatName, Action function, KeyCode key = KeyCode.None)
    {
    }

    public static void RegisterForCheat<T>(string cheatName, Action<T> function, T argument, KeyCode key = KeyCode.None)
    {
    }

    public static void RegisterBooleanToggleCheat(string cheatName, Action<bool> setValueFunction, Func<bool> getValueFunction, KeyCode key = KeyCode.None)
    {
    }

    public static void RegisterFloatSliderCheat(string cheatName, float min, float max, Action<float> setValueFunction, Func<float> getValueFunction)
    {
    }

    public static void RegisterEnumSliderCheat(string cheatName, Type enumType, Action<object> setValueFunction, Func<object> getValueFunction, KeyCode key = KeyCode.None)
    {
    }

    public static void DeregisterCheat(string cheatName)
    {
    }

    public static void DeregisterCheat(Action function)
    {
    }

    public static void SpoofCheat(string cheatName)
    {
    }

    /// <summary>The facade keeps no menu, so there is no list of entries.</summary>
    public static IReadOnlyList<object>? Cheats => null;
}
