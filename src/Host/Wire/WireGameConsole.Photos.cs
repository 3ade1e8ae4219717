using Brindlecut.Activities;
using Brindlecut.Core;
using Brindlecut.Link;

namespace Brindlecut.Host.Wire;

// The photo rounds on the wire: the mimic round's target picture and its commands, and the quick
// draw's photo command, the holding screen of each photo to draw on, and its drawing commands. The
// photos themselves come back as the phone's image messages, read with the others.
public sealed partial class WireGameConsole
{
    /// <summary>How many photos are still to be drawn on; the game says it just before each holding screen, the wire inside it.</summary>
    private int m_quickDrawRemaining;

    private bool WritePhotoRound(ConsoleConnectivityEventArgs zEvent)
    {
        switch (zEvent)
        {
            case MimicThisDirectCommandEventArgs mimic:
                // the target picture is the console's own; the phone has only what the console sends it
                SendPicture(mimic.ImageGUID);
                Command<ClientMimicThisCommandMessage>(NetworkLibrary.eAction.MimicThis, m => m.MimicPictureGUID = mimic.ImageGUID);
                return true;
            case MimicThisPhotoRequestedDirectCommandEventArgs:
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.SendMimicThisPhoto);
                return true;
            case QuickDrawTakePhotoDirectCommandEventArgs photo:
                Command<ClientQuickDrawTakePhotoCommandMessage>(NetworkLibrary.eAction.QuickDrawTakePhoto, m => m.CommandText = photo.Body);
                return true;
            case QuickDrawSetRemainingDrawingsEvent remaining:
                m_quickDrawRemaining = remaining.Remaining;
                return true;
            case QuickDrawHoldingScreenDirectCommandEventArgs holding:
                Command<ClientQuickDrawHoldingScreenCommandMessage>(NetworkLibrary.eAction.HoldingScreen, m =>
                {
                    m.HoldingScreenType = NetworkLibrary.eHoldingScreenType.QUICK_DRAW;
                    m.HoldingScreenText = "";
                    m.ShowPortraitPhotoControls = holding.ShowPortraitPhotoControls;
                    m.ImageGUID = holding.ImageGUID;
                    m.Heading = holding.Heading;
                    m.Description = holding.Description;
                    m.PlayerName = holding.PlayerName;
                    m.NumberOfDrawingsRemaining = m_quickDrawRemaining;
                });
                return true;
            case QuickDrawStartDrawingDirectCommandEventArgs:
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.QuickDrawDrawing);
                return true;
            case QuickDrawStopDrawingDirectCommandEventArgs:
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.SendQuickDrawDrawing);
                return true;
            default:
                return false;
        }
    }
}
