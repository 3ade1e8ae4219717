/*
 * Identifies one left-out scenario by its number.
 */
namespace Brindlecut.Workshop;

public class UGCExclusionScenario
{
    public int scenario;
}
