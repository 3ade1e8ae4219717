/*
 * Moves the card between two marker heights while its text keeps its place, and adds the text's
 * depth and the field's tap area to the base card's refresh. Keyboard and flick state are only
 * read in RefreshView, so a change in either shows after the next call.
 */
namespace Brindlecut.Gui;

/// <summary>The typed-answer card: its text floats a little above it, and the field is only tapped while the keyboard is closed.</summary>
public class FlickableTextEntryCardView : FlickableObjectView
{
    public Transform? highPositionMarker;
    public Transform? lowPositionMarker;
    public Transform? textContainer;
    public Collider? flickCollider;
    public GuiInputFieldView? inputField;
    public Collider? inputFieldCollider;
    public float textContainerFloatZ = -10f;
    public float textContainerSitZ;

    public void EnableFlickInteraction() => SetFlickCollider(true);

    public void DisableFlickInteraction() => SetFlickCollider(false);

    private void SetFlickCollider(bool zOn)
    {
        if (flickCollider != null)
            flickCollider.Enabled = zOn;
    }

    /// <summary>
    /// Only the marker's world height is used; the card keeps its own X and Z. Without a marker the
    /// card stays where it is.
    /// </summary>
    public void EnsureInHighPosition()
    {
        if (highPositionMarker != null)
            SetOwnY(highPositionMarker.Position.Y);
    }

    public void EnsureInLowPosition()
    {
        if (lowPositionMarker != null)
            SetOwnY(lowPositionMarker.Position.Y);
    }

    // the text stays where it was while the card moves under it
    private void SetOwnY(float zY)
    {
        var position = Transform.Position;
        if (position.Y == zY)
            return;
        // Must be read before the card moves: if the text hangs under the card, the move carries
        // it along, and the old world position is then put back.
        var textAt = textContainer?.Position;
        Transform.Position = new Vector3(position.X, zY, position.Z);
        if (textContainer != null && textAt is { } kept)
            textContainer.Position = kept;
    }

    public override void RefreshView()
    {
        base.RefreshView();
        if (textContainer != null)
        {
            var local = textContainer.LocalPosition;
            // Uses the same floating decision as the base refresh, so text and card rise and sink
            // together; only the local Z changes, which leaves the text's place across the card
            // alone.
            textContainer.LocalPosition = new Vector3(local.X, local.Y, DecideIfObjectShouldBeFloating() ? textContainerFloatZ : textContainerSitZ);
        }
        // While the keyboard is open the collider is off, so the field takes no further taps.
        if (inputFieldCollider != null && inputField != null)
            inputFieldCollider.Enabled = !inputField.KeyboardIsOpen();
    }
}
