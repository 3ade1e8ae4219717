using System.Reflection;

namespace Brindlecut.Core;

/// <summary>
/// One persisted field of a state type as the state writer reads it and the state reader sets it:
/// through <see cref="StateFieldTable"/> for the types it lists, else by reflection. A field read by
/// reflection for the first time costs the runtime its metadata, which was most of writing a fresh
/// state file at start.
/// </summary>
internal sealed class StateField
{
    public readonly string Name;
    public readonly Type FieldType;
    private readonly int m_id;
    private readonly FieldInfo? m_reflected;

    public StateField(string zName, Type zFieldType, int zId)
    {
        Name = zName;
        FieldType = zFieldType;
        m_id = zId;
    }

    public StateField(FieldInfo zField)
    {
        Name = zField.Name;
        FieldType = zField.FieldType;
        m_id = -1;
        m_reflected = zField;
    }

    public object? GetValue(object zOwner) => m_reflected != null ? m_reflected.GetValue(zOwner) : StateFieldTable.Get(m_id, zOwner);

    /// <summary>Sets the field of the owner; a boxed struct is changed in its box, as reflection changes it.</summary>
    public void SetValue(object zOwner, object? zValue)
    {
        if (m_reflected != null)
            m_reflected.SetValue(zOwner, zValue);
        else
            StateFieldTable.Set(m_id, zOwner, zValue);
    }

    // As reflection sets a field: nothing gives a value type its default.
    internal static T As<T>(object? zValue) => zValue is null ? default! : (T)zValue;
}
