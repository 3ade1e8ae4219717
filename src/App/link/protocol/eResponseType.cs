/*
 * Tags player responses by kind; a response left at NotSet, the zero default, fails its message's
 * check.
 */
namespace Brindlecut.Link;

public enum eResponseType
{
    NotSet = 0,
    AnswerIndex = 1,
    JokerConsumed = 2,
    ContinuePressed = 3,
    UsePicPressed = 4,
    TextAnswer = 5,
    PlayerName = 6,
    UGCDeclined = 7,
    PlayerCard = 8,
    StartButtonPressed = 9,
    DeviceInfo = 10,
    TopDrawerPhotoTaken = 11,
}
