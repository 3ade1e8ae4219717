namespace Brindlecut.Workshop;

/// <summary>What the pass screen shows in one of its states: its panel, and whether the continue and finish buttons are there.</summary>
public class PassPlayPassScreenStateConfig
{
    public ePassPlayPassScreenState state;
    public bool shouldHaveContinueButton;
    public bool shouldHaveFinishButton;
    public SceneObject? screenType;
}
