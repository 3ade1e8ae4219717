/*
 * Carries the id of a picture to mimic; validity rests on the action alone, so an empty id passes.
 */
namespace Brindlecut.Link;

/// <summary>Mimic a picture.</summary>
public class ClientMimicThisCommandMessage : ClientQuizCommandMessage
{
    public string MimicPictureGUID = "";

    public ClientMimicThisCommandMessage()
        : base(nameof(ClientMimicThisCommandMessage))
    {
    }

    public override bool GetIsValid() => action == NetworkLibrary.eAction.MimicThis;
}
