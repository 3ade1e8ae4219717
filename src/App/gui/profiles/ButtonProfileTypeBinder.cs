/*
 * Limits which types a "$type" name in profile JSON can select, by looking names up in a fixed
 * table instead of loading them by reflection. Reading and writing share the module constant and
 * the short class name, so the two directions must stay in step.
 */
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Gui;

/// <summary>Reads "$type" names of the profile classes only ("Class, Brindlecut"); any other name fails the load.</summary>
public sealed class ButtonProfileTypeBinder : ISerializationBinder
{
    public const string MODULE = "Brindlecut";

    /// <summary>
    /// Keyed by class name without namespace, case-sensitive. A new profile class must be added
    /// here before its "$type" can be read.
    /// </summary>
    private static readonly Dictionary<string, Type> s_types = new[]
    {
        typeof(ButtonInteractionProfileData),
        typeof(TransitionData),
        typeof(ButtonInteractionProfileTargetData),
        typeof(ButtonInteractionTargetObjectData),
        typeof(ButtonInteractionProfileTargetField),
        typeof(ButtonInteractionProfileTargetColourField),
        typeof(ButtonInteractionProfileTargetScaleField),
        typeof(ButtonInteractionProfileTargetPositionField),
    }.ToDictionary(t => t.Name, StringComparer.Ordinal);

    public Type BindToType(string? assemblyName, string typeName)
    {
        // Both parts must match: "TransitionData, Brindlecut" resolves, while
        // "Brindlecut.Gui.TransitionData, Brindlecut" or a missing assembly name throws.
        if (assemblyName == MODULE && s_types.TryGetValue(typeName, out var type))
            return type;
        throw new Newtonsoft.Json.JsonSerializationException("Type '" + typeName + ", " + assemblyName + "' is not a button profile type.");
    }

    /// <summary>
    /// Writes the short name that BindToType looks up, not the full name with namespace.
    /// </summary>
    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = MODULE;
        typeName = serializedType.Name;
    }
}
