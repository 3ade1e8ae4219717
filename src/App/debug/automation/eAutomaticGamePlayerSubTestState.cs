/*
 * Tracks a step's progress; neither the player nor a reset moves INVALID on.
 */
namespace Brindlecut.Debug;

public enum eAutomaticGamePlayerSubTestState
{
    INVALID = 0,
    READY = 1,
    RUNNING = 2,
    FINISHING = 3,
    FINISHED = 4,
}
