/*
 * Lists image requirements for the console, leaving both directions of the conversion to
 * ResourceRequirementList so that they share one form.
 */
namespace Brindlecut.Link;

/// <summary>Tells the console the required images are here.</summary>
public class AllResourcesReceivedMessage : JSONMessage
{
    public List<ResourceRequirement> Requirements = new();

    public AllResourcesReceivedMessage()
        : base(nameof(AllResourcesReceivedMessage))
    {
    }

    public override bool GetIsValid() => true;

    public override Dictionary<string, object?> Serialise() => ResourceRequirementList.Serialise(TypeString, Requirements);

    /// <summary>
    /// Replaces the whole list, so earlier entries do not survive.
    /// </summary>
    public override void Deserialise(Dictionary<string, object?> zDictionary) => Requirements = ResourceRequirementList.Read(zDictionary);
}
