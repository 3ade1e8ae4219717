/*
 * Tracks which fingers hold the element. Every frame HandleLatestTouches matches the touches to
 * the held pins by finger id, then calls one hook: the set of fingers changed, the same fingers
 * are still down, or the last one has gone. Those hooks maintain insertedScreenPins and the
 * blocking of other elements, so an override must call its base.
 */
namespace Brindlecut.Gui;

/// <summary>Turns up to two touches into pins that follow their fingers; holding pins blocks other elements from starting interactions.</summary>
public abstract class GuiAbstractPinchableElementView : GuiAbstractTouchableElementView
{
    /// <summary>A point held by one finger.</summary>
    public class Pin
    {
        public Pin(int zSourceFingerId, Vector2 zPosition)
        {
            SourceFingerId = zSourceFingerId;
            Position = zPosition;
        }

        public int SourceFingerId { get; }

        public Vector2 Position { get; }
    }

    public const int MAX_PINS = 2;

    protected List<Pin> insertedScreenPins = new();

    public IReadOnlyList<Pin> InsertedScreenPins => insertedScreenPins;

    public static Vector2 CalculateCentrePointOfPins(IReadOnlyList<Pin> zPins)
    {
        if (zPins.Count == 0)
            return Vector2.Zero;
        var sum = Vector2.Zero;
        foreach (var pin in zPins)
            sum += pin.Position;
        return sum / zPins.Count;
    }

    protected sealed override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        var remaining = new List<ScreenTouch>(zTouches);
        var pins = new List<Pin>();
        // Held pins are matched first and in their old order, so an index stays with one finger
        // while the set is unchanged.
        foreach (var inserted in insertedScreenPins)
        {
            var touch = remaining.Find(t => t.FingerId == inserted.SourceFingerId);
            if (touch == null)
                continue;
            pins.Add(new Pin(touch.FingerId, touch.ScreenPosition));
            remaining.Remove(touch);
        }
        foreach (var touch in remaining)
        {
            if (pins.Count >= MAX_PINS)
                break;
            // A pin needs a touch that began this frame and passed the collider check; a finger
            // sliding in from elsewhere adds none.
            if (touch.IsValidForNewGestures)
                pins.Add(new Pin(touch.FingerId, touch.ScreenPosition));
        }

        if (pins.Count > 0)
        {
            // Equal counts are not enough: if finger 1 disappears in the frame finger 2 lands, the
            // count stays 1 but the set has changed.
            bool changed = pins.Count != insertedScreenPins.Count || insertedScreenPins.Exists(p => !pins.Exists(n => n.SourceFingerId == p.SourceFingerId));
            if (changed)
                HandleNumPinsChanged(pins);
            else
                HandlePinsMoved(pins);
        }
        else if (insertedScreenPins.Count > 0)
        {
            HandleAllPinsReleased();
        }
    }

    protected virtual void HandleNumPinsChanged(List<Pin> zNewPins)
    {
        insertedScreenPins = zNewPins;
        RegisterInteractionThisFrame();
        StartBlockingInteraction();
    }

    protected virtual void HandlePinsMoved(List<Pin> zNewPins)
    {
        insertedScreenPins = zNewPins;
        RegisterInteractionThisFrame();
    }

    protected virtual void HandleAllPinsReleased()
    {
        insertedScreenPins = new List<Pin>();
        StopBlockingInteraction();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        if (insertedScreenPins.Count > 0)
            HandleAllPinsReleased();
    }

    /// <summary>
    /// Fingers still down do not pin again afterwards, because a new pin needs a fresh touch.
    /// </summary>
    public void ForceReleaseAllPins() => HandleAllPinsReleased();
}
