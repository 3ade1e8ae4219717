/*
 * Collects the member transitions afresh on Initialise, then passes both Initialise and
 * UpdateTransition on to them, while its own clock only keeps the state and duration of the whole.
 */
namespace Brindlecut.Gui;

/// <summary>Runs every other transition of one object as one; it lasts as long as its longest member.</summary>
public class DebugCompoundTransition : DebugTransition
{
    public SceneObject? transitionsObject;
    private readonly List<DebugTransition> transitions = new();

    public IReadOnlyList<DebugTransition> Transitions => transitions;

    public override void Initialise(bool zShouldBeActive)
    {
        transitions.Clear();
        if (transitionsObject != null && transitionsObject.IsAlive)
        {
            foreach (var member in transitionsObject.GetComponents<DebugTransition>())
            {
                // Leaves itself out, or the loops below would call this object again without end.
                if (member != this)
                    transitions.Add(member);
            }
        }
        // The duration already set acts as a floor: 1 with members of 0.5 and 2 becomes 2.
        foreach (var member in transitions)
            transitionDuration = MathF.Max(transitionDuration, member.TransitionDuration);
        base.Initialise(zShouldBeActive);
        foreach (var member in transitions)
            member.Initialise(zShouldBeActive);
    }

    public override void UpdateTransition(bool zShouldBeActive)
    {
        base.UpdateTransition(zShouldBeActive);
        // Shorter members reach their end state first, and their further updates return at once.
        foreach (var member in transitions)
            member.UpdateTransition(zShouldBeActive);
    }

    public override void ReflectTransitionProp()
    {
    }
}
