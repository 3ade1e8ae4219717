/*
 * Links a canvas to its transfer id; validity depends only on the transfer type, and the id is not
 * tested.
 */
namespace Brindlecut.Link;

/// <summary>Announces a drawing canvas sent separately.</summary>
public class DrawingCanvasContentTransferMessage : JSONMessage
{
    public eContentTransferType TransferType;
    public int TransferID = -1;

    public DrawingCanvasContentTransferMessage()
        : base(nameof(DrawingCanvasContentTransferMessage))
    {
    }

    public override bool GetIsValid() => TransferType == eContentTransferType.DrawingCanvas;
}
