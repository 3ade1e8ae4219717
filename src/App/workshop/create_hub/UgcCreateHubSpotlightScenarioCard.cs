/*
 * Draws the spotlight's scenario card, made of a picture, the scenario's name and a heading.
 * RefreshView on the card view turns a challenge id into its scenario, sets the labels and passes
 * the scenario to the picture's container. That container acts only on a change of scenario: it
 * loads the picture, has the position container switch on the matching position, and copies that
 * position's size, place and rotation to the picture. The position widgets therefore serve as
 * layout templates, one looked up per scenario type.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>Where and at what size and rotation the card of one scenario is drawn.</summary>
public class UgcCreateHubSpotlightScenarioCardPositionWidget : SceneComponent
{
    public Scenario.eScenarioType scenarioType;
    private UIWidget? widget;

    /// <summary>
    /// Looks the widget up on first use too, so a position can be read before its own Awake has
    /// run.
    /// </summary>
    public UIWidget? Widget => widget ??= GetComponent<UIWidget>();

    protected override void Awake() => widget = GetComponent<UIWidget>();
}

/// <summary>All the card positions; one is switched on for the scenario shown.</summary>
public class UgcCreateHubSpotlightScenarioCardPositionContainerView : SceneComponent
{
    private List<UgcCreateHubSpotlightScenarioCardPositionWidget> positionWidgets = new();

    /// <summary>
    /// Inactive positions must be included, because a position that is switched off has to stay
    /// available for a later scenario. Until this has run the list is empty and no position is
    /// found.
    /// </summary>
    protected override void Awake() => positionWidgets = SceneObject.GetComponentsInChildren<UgcCreateHubSpotlightScenarioCardPositionWidget>(includeInactive: true).ToList();

    /// <summary>
    /// Switches every position off before turning the match on, so no earlier scenario's position
    /// stays active. Without a match it returns null, and the caller leaves the card's size and
    /// place as they were.
    /// </summary>
    public UgcCreateHubSpotlightScenarioCardPositionWidget? RefreshScenarioCardPositionWidget(Scenario.eScenarioType zScenario)
    {
        foreach (var position in positionWidgets)
        {
            if (position.SceneObject.ActiveSelf)
                position.SceneObject.SetActive(false);
        }
        // If two positions carry the same scenario type, the first in the list is used.
        var chosen = positionWidgets.Find(p => p.scenarioType == zScenario);
        chosen?.SceneObject.SetActive(true);
        return chosen;
    }
}

/// <summary>The scenario's card picture, placed on that scenario's position; the picture is loaded only when the scenario changes.</summary>
public class UgcCreateHubSpotlightScenarioCardContainerView : SceneComponent
{
    public UITexture? cardTexture;
    public UgcCreateHubSpotlightScenarioCardPositionContainerView? positionContainer;
    private Scenario.eScenarioType currentScenarioType = Scenario.eScenarioType.HOME;

    public Scenario.eScenarioType CurrentScenarioType => currentScenarioType;

    protected override void Start() => EnsureReferences();

    public void RefreshCard(Scenario.eScenarioType zScenario)
    {
        // Callers may refresh every frame; the same scenario ends here, before any loading or
        // placing.
        if (zScenario == currentScenarioType)
            return;
        // A refresh can come before Start, so the references are ensured here as well.
        EnsureReferences();
        currentScenarioType = zScenario;
        SetTextures(ScenarioDataManager.Instance?.GetCardTexture(zScenario));
        if (positionContainer?.RefreshScenarioCardPositionWidget(zScenario)?.Widget is { } position)
            SetCardWidget(position);
    }

    public void SetTextures(Texture2D? zTexture)
    {
        if (cardTexture == null)
            return;
        cardTexture.mainTexture = zTexture;
        cardTexture.MarkAsChanged();
    }

    public void SetCardWidget(UIWidget zPosition)
    {
        if (cardTexture == null)
            return;
        // The local values are copied unchanged, so the card matches the position only while both
        // parents have the same place, rotation and scale.
        cardTexture.SetDimensions(zPosition.width, zPosition.height);
        cardTexture.Transform.LocalPosition = zPosition.Transform.LocalPosition;
        cardTexture.Transform.LocalRotation = zPosition.Transform.LocalRotation;
    }

    private void EnsureReferences()
    {
        // A reference that is already set is kept; only a missing one is searched for among the
        // children, inactive ones included.
        cardTexture ??= SceneObject.GetComponentInChildren<UITexture>(includeInactive: true);
        positionContainer ??= SceneObject.GetComponentInChildren<UgcCreateHubSpotlightScenarioCardPositionContainerView>(includeInactive: true);
    }
}

/// <summary>The scenario's name and the spotlight's heading, each on every label of its list.</summary>
public class UgcCreateHubSpotlightScenarioLabelContainerView : SceneComponent
{
    public const string SUGGESTED_HEADER_ID = "SuggestedChallengeHeader";
    public const string CONTINUE_HEADER_ID = "ContinueExistingChallengeHeader";

    public List<DynamicLocalisedLabel> scenarioLabels = new();
    public List<DynamicLocalisedLabel> headingLabels = new();

    public void SetScenarioText(string zStringId) => scenarioLabels.ForEach(l => l.SetText(zStringId));

    public void SetHeadingText(string zStringId) => headingLabels.ForEach(l => l.SetText(zStringId));
}

/// <summary>The spotlight's scenario card: the picture, the scenario's name and the heading.</summary>
public class UgcCreateHubSpotlightScenarioCardView : SceneComponent
{
    public UgcCreateHubSpotlightScenarioCardContainerView? cardContainer;
    public UgcCreateHubSpotlightScenarioLabelContainerView? labelContainer;

    public void RefreshView(string? zChallengeId, bool zShowSuggestion)
    {
        // For an unknown challenge the labels and picture keep what they last showed.
        if (UGCChallengeDataList.Instance?.GetChallenge(zChallengeId) is not { } challenge)
            return;
        var scenario = challenge.Scenario;
        labelContainer?.SetScenarioText(ScenarioDataManager.Instance?.GetScenarioNameId(scenario) ?? "");
        labelContainer?.SetHeadingText(zShowSuggestion ? UgcCreateHubSpotlightScenarioLabelContainerView.SUGGESTED_HEADER_ID : UgcCreateHubSpotlightScenarioLabelContainerView.CONTINUE_HEADER_ID);
        cardContainer?.RefreshCard(scenario);
    }
}
