/*
 * Answers every lookup and factory call with null, so callers must handle a missing entry. The
 * callbacks passed in are neither stored nor run.
 */
namespace Brindlecut.Debug;

/// <summary>Lookups and factories of menu entries: with no menu, they find and make nothing.</summary>
public static class StaticCheatHelper
{
    public static BaseCheat? FindCheat(string zCheatName) => null;

    /// <summary>
    /// A bare null argument would not compile, since it matches both this overload and the one
    /// taking a name.
    /// </summary>
    public static BaseCheat? FindCheat(Action zFunction) => null;

    public static GenericCheat? CreateGenericCheat(string zCheatName, Action zFunction) => null;

    public static GenericSingleArgumentCheat<T>? CreateGenericCheat<T>(string zCheatName, Action<T> zFunction, T zArgument) => null;

    public static GenericTwoArgumentCheat<T1, T2>? CreateGenericCheat<T1, T2>(string zCheatName, Action<T1, T2> zFunction, T1 zArgument, T2 zArgument2) => null;

    public static FloatSliderCheat? CreateFloatSliderCheat(string zCheatName, float zMin, float zMax, Action<float> zSet, Func<float> zGet) => null;

    public static BooleanToggleCheat? CreateBooleanToggleCheat(string zCheatName, Action<bool> zSet, Func<bool> zGet) => null;

    /// <summary>
    /// Values travel as object here, so the enum type is passed separately.
    /// </summary>
    public static EnumSliderCheat? CreateEnumSliderCheat(string zCheatName, Type zEnumType, Action<object> zSet, Func<object> zGet) => null;
}
