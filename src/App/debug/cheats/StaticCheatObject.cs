using Brindlecut.Engine.Input;

namespace Brindlecut.Debug;

/// <summary>
/// The developer facade: any component may offer an action, a slider or a toggle under a menu
/// path. There is no menu in this app, so every registration is accepted and dropped, lookups find
/// nothing and triggers run nothing; an entry's callback runs only where its owner calls it.
/// </summary>
public class StaticCheatObject : SceneComponent
{
    public static void RegisterForCheat(string cheatName, Action function, KeyCode key = KeyCode.None)
    {
    }

    public static void RegisterForCheat<T>(string cheatName, Action<T> function, T argument, KeyCode key = KeyCode.None)
    {
    }

    public static void RegisterForCheat<T>(string cheatName, Action<T> function, KeyCode key, T argument)
    {
    }

    public static void RegisterForCheat<T1, T2>(string cheatName, Action<T1, T2> function, T1 argument, T2 argument2)
    {
    }

    public static void RegisterForCheat<T1, T2>(string cheatName, Action<T1, T2> function, KeyCode key, T1 argument, T2 argument2, Func<bool>? toggleMethod)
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

    public static void SpoofInput(BaseCheat cheat)
    {
    }

    public static void SpoofCheat(string cheatName)
    {
    }

    /// <summary>The facade keeps no menu, so there is no list of entries.</summary>
    public static IReadOnlyList<BaseCheat>? Cheats => null;
}
