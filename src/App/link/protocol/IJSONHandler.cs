namespace Brindlecut.Link;

/// <summary>A handler in the receive chain; it takes the message classes it names and no others.</summary>
public interface IJSONHandler
{
    void Update();

    bool HandleJSON(Type messageType, string json, double timestamp);
}
