using System.Diagnostics.CodeAnalysis;

namespace Brindlecut.Engine.Scenes;

/// <summary>What a trimmed build keeps of every component type, and the walk up a component type's bases.</summary>
internal static class ComponentTypes
{
    /// <summary>
    /// Kept on every component type: the engine finds the frame hooks a type overrides and delivers
    /// messages by method name (methods), the cloner copies fields and makes new instances (fields,
    /// the parameterless constructor).
    /// </summary>
    public const DynamicallyAccessedMemberTypes KEPT = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields
        | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;

    /// <summary>The base type of a component type, or none once the walk reaches <see cref="SceneComponent"/>.</summary>
    [return: DynamicallyAccessedMembers(KEPT)]
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification = "A base type below SceneComponent is a component type too, so SceneComponent's annotation keeps its members.")]
    public static Type? BaseComponentType([DynamicallyAccessedMembers(KEPT)] Type zType)
    {
        var baseType = zType.BaseType;
        return baseType == null || baseType == typeof(SceneComponent) ? null : baseType;
    }
}
