namespace Brindlecut.Debug;

/// <summary>One step of a scripted touch replay.</summary>
public abstract class BaseTouchSpoof
{
    public abstract void ResetStep();

    /// <summary>Carries the step on at the sequence's time; true once the step is done.</summary>
    public abstract bool Continue(float zSequenceTime);
}
