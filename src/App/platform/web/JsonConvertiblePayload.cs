namespace Brindlecut.Platform;

/// <summary>A record that can be sent as a JSON body: its public fields, in declaration order.</summary>
public abstract class JsonConvertiblePayload
{
    public string BuildJsonString() => JsonUtility.ToJson(this);
}
