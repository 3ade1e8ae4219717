namespace Brindlecut.Engine.Scenes;

/// <summary>
/// Marks a non-public field as scene data: it is copied when a template is cloned, like public
/// fields. Other non-public fields of a clone keep the values of a freshly made component.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneDataAttribute : Attribute
{
}
