/*
 * Carries one slide action to the intro slides' processor, by way of the general overlay
 * processor's handshake.
 */
namespace Brindlecut.Shell;

/// <summary>Moves through the intro slides or closes them.</summary>
public sealed class IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType zType) : GuiOverlayRequest
{
    public enum eType
    {
        NEXT = 0,
        PREVIOUS = 1,
        /// <summary>
        /// Records that the intro was seen; the overlay itself is closed by a separate
        /// GuiCloseOverlayRequest.
        /// </summary>
        CLOSE = 2,
    }

    public IntroSlidesOverlayRequest.eType Type { get; set; } = zType;

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public void PerformProcessorHandshake(IntroSlidesOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
