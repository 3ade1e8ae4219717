namespace Brindlecut.Engine.Serialization;

/// <summary>
/// Why reflection over this product's own types is sound when the host is trimmed or compiled ahead of
/// time: the host keeps Brindlecut.Engine, Brindlecut.App and itself whole (every type, field and
/// constructor), so whatever a reflective reader or writer looks up on them is there.
/// </summary>
public static class KeptWhole
{
    public const string OWN_TYPES =
        "Reflects only over the types of Brindlecut.Engine, Brindlecut.App and Brindlecut.Host (and lists and arrays of them), "
        + "which the host keeps whole when trimmed (TrimmerRootAssembly in the Host project).";

    public const string NO_RUNTIME_CODE =
        "Where code cannot be made at run time Newtonsoft.Json reads and writes by plain reflection; the generic types it builds "
        + "are the lists, dictionaries and arrays that the product's own fields declare, compiled ahead of time with them; "
        + "the ahead-of-time host plays a whole game (CI) and gives the same trace.";
}
