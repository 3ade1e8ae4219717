namespace Brindlecut.Gui;

/// <summary>A constant text of a <see cref="StringIdsAttribute"/> class that is not a string id itself.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class NotAStringIdAttribute : Attribute
{
}
