/*
 * Gives event-kind records a default Serialize that reads their public fields by reflection.
 */
namespace Brindlecut.Platform;

/// <summary>Base of the event-kind records.</summary>
public abstract class KestrineEventData : IPoolItem
{
    public virtual Dictionary<string, object?> Serialize() => KestrineEventSerialize.Serialize(this);

    /// <summary>
    /// Does nothing unless a record overrides it to restore its event_type.
    /// </summary>
    public virtual void Reset()
    {
    }
}
