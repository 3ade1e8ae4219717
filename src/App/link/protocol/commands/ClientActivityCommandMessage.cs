namespace Brindlecut.Link;

/// <summary>
/// An activity command and the holding screen after it. The nested commands are not fields, so
/// the wire reader leaves them empty and a message from the wire is refused; only the
/// object-form reader fills them.
/// </summary>
public class ClientActivityCommandMessage : ClientQuizCommandMessage
{
    public ClientActivityCommandMessage()
        : base(nameof(ClientActivityCommandMessage))
    {
    }

    public ClientQuizCommandMessage? ActivityMessage { get; set; }

    public ClientHoldingScreenCommandMessage? PostActivityMesssage { get; set; }

    public override bool GetIsValid() => action == NetworkLibrary.eAction.ActivityMessage && ActivityMessage != null && PostActivityMesssage != null;

    public override void Deserialise(Dictionary<string, object?> zDictionary)
    {
        base.Deserialise(Without(zDictionary, "ActivityMessage", "PostActivityMessage"));
        if (zDictionary.GetValueOrDefault("ActivityMessage") is string activity)
            JSONReceive.TryHandle<ClientQuizCommandMessage>(typeof(ClientQuizCommandMessage), activity, m => ActivityMessage = m);
        if (zDictionary.GetValueOrDefault("PostActivityMessage") is string post)
            JSONReceive.TryHandle<ClientHoldingScreenCommandMessage>(typeof(ClientHoldingScreenCommandMessage), post, m => PostActivityMesssage = m);
    }

    internal static Dictionary<string, object?> Without(Dictionary<string, object?> zDictionary, params string[] zKeys)
    {
        var copy = new Dictionary<string, object?>(zDictionary);
        foreach (var key in zKeys)
            copy.Remove(key);
        return copy;
    }
}
