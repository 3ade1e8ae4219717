/*
 * Passes the hub's refreshes on to the scenario list, and does nothing when there is none.
 * BeforeFirstRefresh belongs ahead of the first RefreshView, as it hides the templates and marks
 * the list for layout.
 */
namespace Brindlecut.Workshop;

/// <summary>The hub's browse area: the scenario list, laid out where dirty and shown only where visible.</summary>
public class UgcCreateHubBrowseView : SceneComponent
{
    public UgcCreateHubScreenScenarioListView? scenarioList;
    public SceneObject? templates;

    public UgcCreateHubScreenScenarioListView? ScenarioList => scenarioList;

    public void BeforeFirstRefresh()
    {
        templates?.EnsureActive(false);
        scenarioList?.FlagAsDirtySinceLastLayout();
    }

    public void RefreshView(eUgcChallengeType zType, float zWidth, Rect zVisibleArea)
    {
        if (scenarioList == null)
            return;
        scenarioList.RefreshView(zType, zWidth);
        scenarioList.RefreshLayout(true);
        // Comes last because what lies inside the visible area depends on the positions the layout
        // has just given.
        ForceVisibilityRefresh(zVisibleArea);
    }

    public void ForceVisibilityRefresh(Rect zVisibleArea) => scenarioList?.RefreshVisibilityBasedOnRect(zVisibleArea);
}
