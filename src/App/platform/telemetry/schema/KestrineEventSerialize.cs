/*
 * Turns telemetry objects into text in two steps: reflection collects public fields into
 * dictionaries, then TelemetryJsonWriter writes them. An event calls the virtual Serialize of its
 * data and payload, so a subclass can change its own part.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;

namespace Brindlecut.Platform;

/// <summary>Records to field dictionaries (own fields first, then each base's) and events to compact JSON.</summary>
public static class KestrineEventSerialize
{
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.OWN_TYPES)]
    public static Dictionary<string, object?> Serialize(object zRecord)
    {
        var fields = new Dictionary<string, object?>();
        for (var type = zRecord.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            // DeclaredOnly makes each pass take one class level. If a base repeats a name, its
            // value replaces the derived one, as the base is visited later.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                // Constants such as INVALID_ID are literals and stay out of the output.
                if (!field.IsLiteral)
                    fields[field.Name] = field.GetValue(zRecord);
            }
        }
        return fields;
    }

    public static string Serialize(KestrineEvent zEvent)
    {
        var root = new Dictionary<string, object?> { ["header"] = Serialize(zEvent.header) };
        // A missing part is left out entirely instead of being written as null.
        if (zEvent.data != null)
            root["data"] = zEvent.data.Serialize();
        if (zEvent.custom_data != null)
            root["custom_data"] = zEvent.custom_data.Serialize();
        return TelemetryJsonWriter.Write(root);
    }

    /// <summary>The class name, then each public field as a tab, name, ":", value and " -- ".</summary>
    public static string DescribeForLog(object zRecord)
    {
        var text = new StringBuilder(zRecord.GetType().Name);
        foreach (var (name, value) in Serialize(zRecord))
            text.Append('\t').Append(name).Append(':').Append(value).Append(" -- ");
        return text.ToString();
    }
}
