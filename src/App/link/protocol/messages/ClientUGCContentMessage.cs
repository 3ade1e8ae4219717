/*
 * Holds the fields shared by creation messages; each subclass passes its type name and supplies
 * its own GetIsValid.
 */
namespace Brindlecut.Link;

/// <summary>The base of the creation messages.</summary>
public abstract class ClientUGCContentMessage : JSONMessage
{
    public string challengeId = "invalidChallengeId";
    public string metadata = "invalidMetaData";

    protected ClientUGCContentMessage(string zTypeString)
        : base(zTypeString)
    {
    }
}
