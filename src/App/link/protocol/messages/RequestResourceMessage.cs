namespace Brindlecut.Link;

/// <summary>Asks the console for an image.</summary>
public class RequestResourceMessage : JSONMessage
{
    public string ResourceGUID = "";

    public RequestResourceMessage()
        : base(nameof(RequestResourceMessage))
    {
    }

    public override bool GetIsValid() => true;
}
