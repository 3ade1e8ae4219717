/*
 * Exercises the views that follow a flick card: one lifts the held card towards the camera, one
 * tilts it by its motion, and one manages a typed answer's field and text. Most tests set the
 * card's FlickState by hand, call RefreshView or DesiredTilt, and read back transforms, visuals or
 * amounts. The still-finger test instead sends real touches, refreshing the view after each one,
 * and the turning test runs engine frames. The constructor adds a tuning store and steps once, so
 * the store has started before a test body runs. The two internal tilt helpers also serve
 * FlickTuningStoreTests.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;
using Brindlecut.Scenes;

namespace Brindlecut.Tests.Gui;

public sealed class FlickableViewTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();
    private readonly FlickVariableStorage m_tuning;

    public FlickableViewTests()
    {
        m_tuning = FlickTuning.AddTo(new SceneObject("FlickTuning"));
        // Starts the store; without this frame the first read of a tuning value would throw.
        m_ui.Engine.Step();
    }

    public void Dispose() => m_ui.Dispose();

    [Fact]
    public void Tuning_values_read_scaled_print_their_short_names_and_reset_to_where_they_started()
    {
        // Acceleration is read at 1000 times its scene value, so -6000 stands for -6 in the scene.
        Assert.Equal(-6000f, m_tuning.Acceleration);
        Assert.Equal(0.25f, m_tuning.BottomCompressionFactor);

        // The short name is what follows the last slash. A name without a slash prints whole, and
        // its trailing dot is kept.
        var speed = new FloatFlickVariable("FlickVar/Tilt/ComboSpeedContribution", 0f, 3f, 0.5f, 1f);
        var flag = new BoolFlickVariable("TestingFlick.", true);
        Assert.Equal(("ComboSpeedContribution", "0.5"), (speed.GetDebugPrintName(), speed.GetDebugPrintValue()));
        Assert.Equal(("TestingFlick.", "True"), (flag.GetDebugPrintName(), flag.GetDebugPrintValue()));
        // The two lists together must cover the 16 values that FlickTuningStoreTests reads one by
        // one, so a variable added to either list changes this count.
        Assert.Equal(16, m_tuning.AllFlickVariables.Count + m_tuning.AllTiltVariables.Count);
    }

    [Fact]
    public void Reading_the_tuning_before_the_store_starts_is_refused()
    {
        // The constructor's store has already had its frame; this second one gets none before it
        // is read, so the read has to throw.
        var early = new SceneObject("Early").AddComponent<FlickVariableStorage>();

        Assert.Throws<InvalidOperationException>(() => early.MaxSpeed);
    }

    /// <summary>
    /// Builds root, floating object and card as a chain, with the two looks beside the card. The
    /// view is handed the floating object, the camera and the looks but not the card, whose state
    /// it must pick up by itself. The closing step gives the components their first frame before a
    /// test refreshes the view.
    /// </summary>
    private (FlickableObjectView View, GuiFlickConfirmImageView Card, Transform Floating) Card()
    {
        var root = new SceneObject("Flickable");
        // The half scale separates local from world depth: a local z of -100 under this root is
        // -50 in the world, so a view that mixed the two would miss the expected depth.
        root.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        var view = root.AddComponent<FlickableObjectView>();
        var floating = new SceneObject("Floating", root);
        floating.Transform.LocalPosition = new Vector3(0f, 0f, -5f);
        var selected = new SceneObject("Selected", floating);
        var notSelected = new SceneObject("NotSelected", floating);
        var card = new SceneObject("Card", floating).AddComponent<GuiFlickConfirmImageView>();
        var camera = new SceneObject("Camera3D");
        // Off to the side, so the ray to the parent's origin is slanted. A lift to world z -50
        // covers 0.95 of the way from the camera and lands at (10, 15, -50), not straight above
        // the origin.
        camera.Transform.Position = new Vector3(200f, 300f, -1000f);
        view.floatingObject = floating.Transform;
        view.cameraTransform = camera.Transform;
        view.selectedVisuals.Add(selected);
        view.notSelectedVisuals.Add(notSelected);
        m_ui.Engine.Step();
        return (view, card, floating.Transform);
    }

    [Fact]
    public void A_held_card_is_lifted_along_the_camera_ray_and_shows_its_selected_look()
    {
        var (view, card, floating) = Card();
        view.RefreshView();
        var sitting = floating.Position;
        // A second refresh in the same state must change nothing; a place worked out from the
        // previous one would creep with every call.
        view.RefreshView();
        Assert.Equal(sitting, floating.Position);

        card.FlickState = eFlickState.BEING_DRAGGED;
        view.RefreshView();

        var camera = view.cameraTransform!.Position;
        var parentOrigin = floating.Parent!.TransformPoint(Vector3.Zero);
        Assert.Equal(floating.Parent.TransformPoint(new Vector3(0f, 0f, -100f)).Z, floating.Position.Z, 0.01f);
        // still on the camera's line through the parent's origin, so it stays put on screen
        var toCard = Vector3.Normalize(floating.Position - camera);
        var toOrigin = Vector3.Normalize(parentOrigin - camera);
        Assert.True(Vector3.Distance(toCard, toOrigin) < 1e-4f);
        Assert.True(view.selectedVisuals[0].ActiveSelf);
        Assert.False(view.notSelectedVisuals[0].ActiveSelf);

        // Deactivating straight from a drag must also drop the selected look, with no return to
        // the waiting state in between.
        card.FlickState = eFlickState.DEACTIVATED;
        view.RefreshView();
        Assert.False(view.selectedVisuals[0].ActiveSelf);
    }

    [Fact]
    public void A_card_lifted_under_a_still_finger_stays_where_the_finger_holds_it()
    {
        // a card off the camera's axis, so lifting it towards the camera also moves it sideways
        var root = new SceneObject("Flickable", m_ui.Container.SceneObject) { Layer = CameraLayers.UI };
        root.Transform.LocalPosition = new Vector3(300f, -200f, 0f);
        var view = root.AddComponent<FlickableObjectView>();
        var floating = new SceneObject("Floating", root) { Layer = CameraLayers.UI };
        floating.Transform.LocalPosition = new Vector3(0f, 0f, view.floatingObjectSitZ);
        var camera = new SceneObject("Camera3D");
        camera.Transform.Position = m_ui.Camera.Transform.Position - new Vector3(0f, 0f, 2f);
        view.floatingObject = floating.Transform;
        view.cameraTransform = camera.Transform;
        var card = m_ui.Add<GuiFlickConfirmImageView>("Card", Vector2.Zero, 400, 600, floating);
        card.SetOriginalPosition();
        // Settles the floating object first, because the screen point of the card is measured from
        // where this refresh leaves it.
        view.RefreshView();

        var at = m_ui.ScreenOf(card);
        m_ui.Touch(0, at, TouchPhase.Began);
        view.RefreshView();
        // Moves four units a frame until the drag threshold is passed. The limit of 30 keeps a
        // card that never starts from looping forever, and the assert after the loop then reports
        // it.
        for (int i = 0; i < 30 && card.FlickState != eFlickState.BEING_DRAGGED; i++)
        {
            at += new Vector2(0f, 4f);
            m_ui.Touch(0, at, TouchPhase.Moved);
            view.RefreshView();
        }
        Assert.Equal(eFlickState.BEING_DRAGGED, card.FlickState);
        // The loop's last refresh has just lifted the floating object, so the next touch is the
        // first one the card handles at the new depth.
        var lifted = floating.Transform.Position;
        var held = card.Transform.LocalPosition;

        // The finger has not moved, so any shift here would come from reading the old grab point
        // at the lifted depth, which would make the card jump.
        m_ui.Touch(0, at, TouchPhase.Stationary);
        view.RefreshView();

        Assert.Equal(lifted, floating.Transform.Position);
        Assert.True(Vector3.Distance(held, card.Transform.LocalPosition) < 0.01f, held + " -> " + card.Transform.LocalPosition);

        // the grab is taken again once, at the lifted depth: from then on the card follows the finger
        var before = m_ui.ScreenOf(card);
        for (int i = 0; i < 3; i++)
        {
            at += new Vector2(0f, 10f);
            m_ui.Touch(0, at, TouchPhase.Moved);
            view.RefreshView();
        }
        // Three moves of 10 must carry the card 30 on screen, within half a unit, even though it
        // now lies nearer the camera.
        Assert.True(Vector2.Distance(before + new Vector2(0f, 30f), m_ui.ScreenOf(card)) < 0.5f, before + " -> " + m_ui.ScreenOf(card));
    }

    /// <summary>
    /// Only a waiting or a deactivated card sits; a card that is gone still counts as floating,
    /// since it has not come back to its place.
    /// </summary>
    [Theory]
    [InlineData(eFlickState.WAITING_TO_BE_DRAGGED, false)]
    [InlineData(eFlickState.BEING_DRAGGED, true)]
    [InlineData(eFlickState.FLYING_AWAY, true)]
    [InlineData(eFlickState.FALLING_BACK_DOWN, true)]
    [InlineData(eFlickState.GONE, true)]
    [InlineData(eFlickState.DEACTIVATED, false)]
    public void A_card_floats_from_its_grab_until_it_is_back_in_its_place(eFlickState zState, bool zFloats)
    {
        var (view, card, floating) = Card();
        card.FlickState = zState;
        view.RefreshView();

        // Exactly one of the two looks is active in each state.
        Assert.Equal((zFloats, !zFloats), (view.selectedVisuals[0].ActiveSelf, view.notSelectedVisuals[0].ActiveSelf));
        float z = zFloats ? view.floatingObjectFloatZ : view.floatingObjectSitZ;
        Assert.Equal(floating.Parent!.TransformPoint(new Vector3(0f, 0f, z)).Z, floating.Position.Z, 0.01f);
    }

    /// <summary>
    /// The amount grows from 0 at 500 to 1 at 1100 and is held at both ends: 800 gives (800 - 500)
    /// / 600 = 0.5, and 3000 still gives 1.
    /// </summary>
    [Theory]
    // no tilt below 500 units a second, all of it from 1100 on
    [InlineData(400f, 0f)]
    [InlineData(800f, 0.5f)]
    [InlineData(1100f, 1f)]
    [InlineData(3000f, 1f)]
    public void A_fast_card_tilts_by_its_speed(float zSpeed, float zExpected)
    {
        var tilt = new SceneObject("Tilt").AddComponent<FlickableObjectRotationResponseView>();
        var card = new SceneObject("Card").AddComponent<GuiFlickConfirmImageView>();
        tilt.flickObject = card;
        card.FlickState = eFlickState.BEING_DRAGGED;
        card.CurrentScaledVelocity = new Vector2(0f, zSpeed);

        var (amount, direction) = tilt.DesiredTilt(FlickableObjectRotationResponseView.eMode.SPEED);

        Assert.Equal(zExpected, amount, 0.001f);
        // A tilt of zero has no meaningful direction, so the direction is checked only when there
        // is some tilt.
        if (amount > 0f)
            Assert.Equal(Vector2.UnitY, direction);
        // The speed is still set, so the zero here comes from the waiting state alone.
        card.FlickState = eFlickState.WAITING_TO_BE_DRAGGED;
        Assert.Equal(0f, tilt.DesiredTilt(FlickableObjectRotationResponseView.eMode.SPEED).Amount);
    }

    /// <summary>A tilt driven by a card that holds its state and speed: no finger runs the card's frame.</summary>
    internal static FlickableObjectRotationResponseView TiltOfAMovingCard(FlickableObjectRotationResponseView.eMode zMode, eFlickState zState, Vector2 zVelocity)
    {
        var tilt = new SceneObject("Tilt").AddComponent<FlickableObjectRotationResponseView>();
        var card = new SceneObject("Card").AddComponent<GuiFlickConfirmImageView>();
        tilt.flickObject = card;
        tilt.ChangeToMode(zMode);
        card.FlickState = zState;
        card.CurrentScaledVelocity = zVelocity;
        // Disabling the card stops its own frame but leaves its state and speed readable, so both
        // last through the 120 frames that callers run.
        card.Enabled = false;
        return tilt;
    }

    /// <summary>
    /// A rotation's W is the cosine of half its angle, so 10 degrees gives about 0.9962 and
    /// doubling the arc cosine returns 10. The clamp matters because rounding can push W just past
    /// 1, where Acos gives NaN. The result is a size only and says nothing about the axis.
    /// </summary>
    internal static float TiltDegrees(FlickableObjectRotationResponseView zTilt) =>
        2f * MathF.Acos(Math.Clamp(zTilt.Transform.Rotation.W, -1f, 1f)) * 180f / MathF.PI;

    [Fact]
    public void The_tilt_turns_towards_its_full_angle_and_the_modes_wrap()
    {
        var tilt = TiltOfAMovingCard(FlickableObjectRotationResponseView.eMode.SPEED, eFlickState.BEING_DRAGGED, new Vector2(2000f, 0f));

        // The tilt turns gradually, so it gets 120 frames to come within 0.05 of its full angle.
        m_ui.Engine.RunFrames(120);

        // moving right tips the card about the downward axis by the full ten degrees
        Assert.Equal(10f, TiltDegrees(tilt), 0.05f);
        // X, Y and Z hold the axis times the sine of half the angle. Normalising them is possible
        // only because the angle was just shown not to be zero.
        var axis = Vector3.Normalize(new Vector3(tilt.Transform.Rotation.X, tilt.Transform.Rotation.Y, tilt.Transform.Rotation.Z));
        Assert.True(Vector3.Distance(-Vector3.UnitY, axis) < 1e-3f, axis.ToString());
        tilt.ChangeToNextMode();
        Assert.Equal(FlickableObjectRotationResponseView.eMode.RELATIVE_TO_CENTRE, tilt.CurrentMode);
        tilt.ChangeToMode(FlickableObjectRotationResponseView.eMode.COMBO);
        tilt.ChangeToNextMode();
        Assert.Equal(FlickableObjectRotationResponseView.eMode.NONE, tilt.CurrentMode);
    }

    [Fact]
    public void The_typed_answer_card_takes_no_taps_on_its_field_while_the_keyboard_is_open_and_lifts_its_text()
    {
        var o = new SceneObject("Field", m_ui.Container.SceneObject) { Layer = CameraLayers.UI };
        o.AddComponent<UISprite>().SetDimensions(800, 120);
        var fieldCollider = o.AddComponent<BoxCollider>();
        fieldCollider.size = new Vector3(800f, 120f, 0f);
        o.AddComponent<GuiRemoteInteractiveElement>();
        new SceneObject("Label", o) { Layer = CameraLayers.UI }.AddComponent<UILabel>().SetDimensions(780, 110);
        var field = o.AddComponent<GuiInputFieldView>();
        var cardObject = new SceneObject("TextCard", m_ui.Container.SceneObject);
        var text = new SceneObject("Text", cardObject);
        var card = cardObject.AddComponent<FlickableTextEntryCardView>();
        var flick = new SceneObject("Flick", cardObject).AddComponent<GuiFlickConfirmImageView>();
        card.inputField = field;
        card.inputFieldCollider = fieldCollider;
        card.textContainer = text.Transform;
        card.textContainerSitZ = -2f;
        m_ui.Engine.Step();

        card.RefreshView();
        // At rest the field can be tapped, and the text has moved from z 0 to the sitting depth
        // set above.
        Assert.Equal((true, -2f), (fieldCollider.Enabled, text.Transform.LocalPosition.Z));

        m_ui.Tap(field);
        Assert.True(field.KeyboardIsOpen());
        flick.FlickState = eFlickState.BEING_DRAGGED;
        card.RefreshView();
        // The -10 is not set by this test, unlike the sitting depth, so it is the card view's own
        // raised value.
        Assert.Equal((false, -10f), (fieldCollider.Enabled, text.Transform.LocalPosition.Z));

        // the card moves up under its text, which stays where the player reads it
        var high = new SceneObject("High");
        high.Transform.Position = new Vector3(0f, 400f, 0f);
        card.highPositionMarker = high.Transform;
        // Taken after the last refresh and before the move. The text is a child of the card, so it
        // would rise along with it unless the view puts it back at this world position.
        var textAt = text.Transform.Position;
        card.EnsureInHighPosition();
        Assert.Equal((400f, textAt), (cardObject.Transform.Position.Y, text.Transform.Position));
    }
}
