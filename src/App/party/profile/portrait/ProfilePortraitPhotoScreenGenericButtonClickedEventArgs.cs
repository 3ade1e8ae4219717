/*
 * Tells the input handler which portrait button was tapped, by handing itself to the HandleEvent
 * overload for its type.
 */
namespace Brindlecut.Party;

/// <summary>A button of the portrait screen.</summary>
public sealed class ProfilePortraitPhotoScreenGenericButtonClickedEventArgs(ProfilePortraitPhotoScreenGenericButtonClickedEventArgs.eProfilePortraitPhotoScreenButtonType zType)
    : ProfilePortraitPhotoScreenUserInputEventArgs
{
    /// <summary>
    /// These are plain values, not flags: CANCEL_PIC is 5, the same as CAPTURE and EFFECTS_PANEL
    /// combined (1 | 4).
    /// </summary>
    public enum eProfilePortraitPhotoScreenButtonType
    {
        NONE = 0,
        CAPTURE = 1,
        USE_IMAGE = 2,
        EFFECTS_PANEL = 4,
        CANCEL_PIC = 5,
    }

    public eProfilePortraitPhotoScreenButtonType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(ProfilePortraitPhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
