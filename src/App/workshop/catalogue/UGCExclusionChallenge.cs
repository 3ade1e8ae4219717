/*
 * Identifies one left-out challenge by its app challenge id.
 */
namespace Brindlecut.Workshop;

public class UGCExclusionChallenge
{
    public string appChallengeId = "";
}
