/*
 * Stores the given creation id in the hub's screen state, under a property named after a
 * challenge.
 */
namespace Brindlecut.Workshop;

public class UgcCreateHubScreenController : GuiScreenController
{
    public void SetChosenCreationId(string zId) => WritableScreen<IWritableUgcCreateHubScreenState>().ChosenIndividualViewChallengeId = zId;
}
