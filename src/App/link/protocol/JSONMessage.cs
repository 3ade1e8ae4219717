namespace Brindlecut.Link;

/// <summary>
/// The base of every wire message. <see cref="TypeString"/> names the concrete class, so the
/// receiver knows how to read the rest; the constructors put not-set values into every field.
/// </summary>
public abstract class JSONMessage : IValidatable
{
    public string TypeString;

    protected JSONMessage(string zTypeString)
    {
        TypeString = zTypeString;
    }

    public abstract bool GetIsValid();

    /// <summary>Back to the constructor defaults.</summary>
    public virtual void MessageReset() => MessageDictionary.CopyFields(WireMessageTable.Create(GetType()), this);

    /// <summary>
    /// Every public field by name, as parsed JSON of the message's wire text: integers as long,
    /// enumerations as their numbers, records as dictionaries, lists as lists.
    /// </summary>
    public virtual Dictionary<string, object?> Serialise() => MessageDictionary.Of(this);

    /// <summary>
    /// Fills the fields named in the dictionary, in the form <see cref="Serialise"/> gives; absent
    /// fields keep their values. Raises, leaving the message as it was, on a value that does not fit.
    /// </summary>
    public virtual void Deserialise(Dictionary<string, object?> zDictionary) => MessageDictionary.Fill(this, zDictionary);

    public void Reset() => MessageReset();
}
