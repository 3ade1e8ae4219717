/*
 * Selects how SuperWideCorrector derives its size multiplier; NONE gives 1.
 */
namespace Brindlecut.Gui;

public enum eSuperWideSizeCorrection
{
    NONE = 0,
    SCALE_WITH_SCREEN_SIZE = 1,
    TUTORIAL_BG_MAINTAIN_NEGATIVE_SPACE = 20,
}
