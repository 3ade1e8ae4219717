using System.Diagnostics.CodeAnalysis;

namespace Brindlecut.Engine.Serialization;

/// <summary>
/// Names an assembly's written table of the order in which its classes declare their public fields,
/// which the JSON utility writes them in. Code compiled ahead of time keeps no metadata tokens, so the
/// order a class was written in comes from the table in every build.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class JsonFieldOrderAttribute([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type zTable) : Attribute
{
    /// <summary>A class with a parameterless constructor that implements <see cref="IJsonFieldOrder"/>.</summary>
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    public Type Table { get; } = zTable;
}
