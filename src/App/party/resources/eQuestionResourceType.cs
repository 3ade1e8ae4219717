namespace Brindlecut.Party;

/// <summary>What a question resource shows: an image or a typed answer.</summary>
public enum eQuestionResourceType
{
    IMAGE = 0,
    TEXT_ENTRY = 1,
}
