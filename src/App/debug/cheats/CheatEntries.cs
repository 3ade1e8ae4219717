namespace Brindlecut.Debug;

// The menu's entry and category types. With no menu to hold them they exist only as types,
// for the code that names them.

public record BaseCheat;

public record GenericCheat : BaseCheat;

public record GenericSingleArgumentCheat<T> : BaseCheat;

public record GenericTwoArgumentCheat<T1, T2> : BaseCheat;

public record FloatSliderCheat : BaseCheat;

public record BooleanToggleCheat : BaseCheat;

public record EnumSliderCheat : BaseCheat;

public record CheatCategory;

public record StaticCheatObjectViewInput;
