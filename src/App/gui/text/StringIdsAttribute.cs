namespace Brindlecut.Gui;

/// <summary>
/// Marks string ids the code looks up: on a class, each of its constant texts (but those marked
/// <see cref="NotAStringIdAttribute"/>); on a constant, that one. The string tables are checked
/// against every id so marked.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field, Inherited = false)]
public sealed class StringIdsAttribute : Attribute
{
}
