namespace Brindlecut.Core;

/// <summary>JSON text of the console link's messages, both ways.</summary>
public static class JSONConvertor
{
    /// <summary>The object's public fields as one compact JSON object; a failure is logged and raised again.</summary>
    public static string SerialiseObject(object zObject)
    {
        try
        {
            return JsonUtility.ToJson(zObject);
        }
        catch (Exception ex)
        {
            GameEngine.Current?.LogInstance.Log("Error Serializing Object: " + ex.Message);
            throw;
        }
    }

    /// <summary>
    /// The parsed text: objects as dictionaries in text order, arrays as lists, numbers as long
    /// or (with a decimal point) double; none for no text. A failure is logged and raised again.
    /// </summary>
    public static object? DeserialiseString(string? zJsonString)
    {
        if (zJsonString == null)
            return null;
        try
        {
            return JsonTextParser.Parse(zJsonString);
        }
        catch (Exception ex)
        {
            GameEngine.Current?.LogInstance.Log("Error Deserializing Object: " + ex.Message);
            throw;
        }
    }
}
