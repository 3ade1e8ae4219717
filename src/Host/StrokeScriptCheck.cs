using System.Globalization;
using Brindlecut.Activities;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Host;

/// <summary>
/// The values a stroke script's steps may hold, checked before anything is replayed, so a bad step
/// is named in plain words rather than met by the drawing engine.
/// </summary>
public static class StrokeScriptCheck
{
    /// <summary>Canvas units reach 256 either side of the centre; a stroke may leave the frame by as much again.</summary>
    public const float COORDINATE_REACH = 512f;

    /// <summary>A script is read whole, so its size is bounded first.</summary>
    public const long MAX_SCRIPT_BYTES = 16 * 1024 * 1024;

    private static readonly eDrawingToolType[] s_tools = [eDrawingToolType.BRUSH, eDrawingToolType.ERASER, eDrawingToolType.SPRAY, eDrawingToolType.PAN];

    /// <summary>What is wrong with the first bad step, naming it; none when every step can be replayed.</summary>
    public static string? Problem(JToken zScript)
    {
        if (zScript is not JObject root || root["steps"] is not JArray steps)
            return null;
        if (steps.Count > StrokeScriptRun.MAX_STEPS)
            return $"A stroke script holds at most {StrokeScriptRun.MAX_STEPS} steps; this one has {steps.Count}.";
        bool inStroke = false;
        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i] is not JObject step)
                continue;
            var problem = OneOf(step, "tool", s_tools, "tool")
                ?? OneOf(step, "size", Defined<eDrawingToolSize>(), "size")
                ?? OneOf(step, "colour", Defined<eDrawingColour>(), "colour")
                ?? OneOf(step, "draw", Enum.GetValues<DrawingScreenDrawEventArgs.eStrokeType>(), "stroke kind")
                ?? Coordinate(step, "x") ?? Coordinate(step, "y")
                ?? Stroke(step, ref inStroke);
            if (problem != null)
                return $"Step {i + 1} {problem}.";
        }
        return null;
    }

    /// <summary>Text from a script as it may be printed: control characters written as escapes, and cut short.</summary>
    public static string Printable(string zText)
    {
        var cut = zText.Length > 80 ? zText[..80] + "..." : zText;
        return string.Concat(cut.Select(c => char.IsControl(c) ? "\\u" + ((int)c).ToString("x4", CultureInfo.InvariantCulture) : c.ToString()));
    }

    private static T[] Defined<T>() where T : struct, Enum => Enum.GetValues<T>().Where(v => v.ToString() != "NONE").ToArray();

    // named as the script names them, never by number, so a value outside the set cannot slip in
    private static string? OneOf<T>(JObject zStep, string zField, T[] zAllowed, string zWhat) where T : struct, Enum
    {
        if (zStep[zField] is not { } token || token.Type == JTokenType.Null)
            return null;
        if (token.Type == JTokenType.String && zAllowed.Any(v => v.ToString() == (string?)token))
            return null;
        return $"has the {zWhat} {token.ToString(Newtonsoft.Json.Formatting.None)}, which is not one of {string.Join(", ", zAllowed)}";
    }

    private static string? Coordinate(JObject zStep, string zField)
    {
        if (zStep[zField] is not { } token)
            return null;
        if (token.Type is not (JTokenType.Integer or JTokenType.Float))
            return $"has {zField} {token.ToString(Newtonsoft.Json.Formatting.None)}, which is not a number";
        double value = token.Value<double>();
        if (!double.IsFinite(value))
            return $"has {zField} {value.ToString(CultureInfo.InvariantCulture)}, which is not a finite number";
        if (Math.Abs(value) > COORDINATE_REACH)
            return $"has {zField} {value.ToString(CultureInfo.InvariantCulture)}, outside the canvas's reach of -{COORDINATE_REACH} to {COORDINATE_REACH}";
        return null;
    }

    private static string? Stroke(JObject zStep, ref bool zInStroke)
    {
        if (zStep["draw"] is not { Type: JTokenType.String } token)
            return null;
        var kind = Enum.Parse<DrawingScreenDrawEventArgs.eStrokeType>((string)token!);
        if (kind == DrawingScreenDrawEventArgs.eStrokeType.FIRST)
        {
            zInStroke = true;
            return null;
        }
        if (!zInStroke)
            return $"{(kind == DrawingScreenDrawEventArgs.eStrokeType.END ? "ends" : "continues")} a stroke, but no stroke was begun (FIRST) before it";
        zInStroke = kind != DrawingScreenDrawEventArgs.eStrokeType.END;
        return null;
    }
}
