/*
 * Tags content messages by kind; their GetIsValid methods compare against these values.
 */
namespace Brindlecut.Link;

public enum eContentTransferType
{
    NotSet = 0,
    QuestionData = 1,
    ImageData = 2,
    ImageRelay = 3,
    AcknowledgeComplete = 4,
    TrafficTest = 5,
    RoleCallQuestion = 6,
    DrawingCanvas = 7,
}
