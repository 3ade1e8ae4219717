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
    public virtual void MessageReset()
    {
    }

    public void Reset() => MessageReset();
}
