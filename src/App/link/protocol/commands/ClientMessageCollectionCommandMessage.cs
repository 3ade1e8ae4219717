namespace Brindlecut.Link;

/// <summary>
/// Several commands run one after another. The list is not a field, so the wire reader leaves it
/// empty; a collection without a list is refused rather than run.
/// </summary>
public class ClientMessageCollectionCommandMessage : ClientQuizCommandMessage
{
    public ClientMessageCollectionCommandMessage()
        : base(nameof(ClientMessageCollectionCommandMessage))
    {
    }

    public List<ClientQuizCommandMessage>? Messages { get; set; }

    public override bool GetIsValid() => action != NetworkLibrary.eAction.NotSet && Messages != null;

    public override void Deserialise(Dictionary<string, object?> zDictionary)
    {
        base.Deserialise(ClientActivityCommandMessage.Without(zDictionary, "Messages"));
        if (zDictionary.GetValueOrDefault("Messages") is not List<object?> texts)
            return;
        var messages = new List<ClientQuizCommandMessage>();
        foreach (var text in texts)
        {
            if (text is string json)
                JSONReceive.TryHandle<ClientQuizCommandMessage>(typeof(ClientQuizCommandMessage), json, messages.Add);
        }
        Messages = messages;
    }
}
