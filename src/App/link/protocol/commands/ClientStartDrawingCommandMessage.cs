/*
 * Carries the id of the canvas to draw on; the action alone makes the message valid, whatever the
 * id.
 */
namespace Brindlecut.Link;

/// <summary>Start drawing on a canvas.</summary>
public class ClientStartDrawingCommandMessage : ClientQuizCommandMessage
{
    public string CanvasGUID = "";

    public ClientStartDrawingCommandMessage()
        : base(nameof(ClientStartDrawingCommandMessage))
    {
    }

    public override bool GetIsValid() => action == NetworkLibrary.eAction.Drawing;
}
