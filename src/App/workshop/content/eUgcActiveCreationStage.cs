namespace Brindlecut.Workshop;

/// <summary>Where the creation being made has got to.</summary>
public enum eUgcActiveCreationStage
{
    NONE = 0,
    TAKE_PHOTO = 1,
    DRAW_DRAWING = 2,
    WRITING_QUESTION = 3,
}
