/*
 * Steps a test label through font sizes so that the glyph texture has to take in each one. SizeUp
 * does the growing and remembers the label it last changed in previousLabel, from which the next
 * SizeUp and ResetSize continue. Update separately reports the texture's dimensions, and On and
 * Off switch this object together with the cubes of the drawing component. Awake must run first,
 * as it registers the cheats and records the starting font size.
 */
using System.Globalization;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>
/// Grows a label of the character set one point at a time, in place or as a stack of copies, so a
/// developer can watch the font's glyph texture take each new size; shows the texture's size.
/// </summary>
public class QuorrelFontTest : SceneComponent
{
    public const string CHARACTER_SET = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789[];'#,./{}:@~<>?`¬-_=+!£$%^&*()";

    // scene data names
    public UILabel? comparisonLabel;
    public UILabel? originalLabel;
    public UILabel? texDeetsLabel;
    public bool duplicate;
    public UITexture? fontTextureDisplay;
    public Transform? labelCont;
    public UILabel? previousLabel;
    public QuorrelFontTestDrawing? drawing;
    public int nextDuplicateNumber = 1;
    public int originalFontSize = 10;

    /// <summary>
    /// Last size written to the label; it starts at (0, 0), so the first real texture size counts
    /// as a change.
    /// </summary>
    private (int, int) m_shownSize;

    protected override void Awake()
    {
        StaticCheatObject.RegisterForCheat("QuorrelFontTest/SizeUp", SizeUp);
        StaticCheatObject.RegisterForCheat("QuorrelFontTest/ResetSize", ResetSize);
        StaticCheatObject.RegisterForCheat("QuorrelFontTest/ToggleComparison", ToggleComparison);
        StaticCheatObject.RegisterForCheat("QuorrelFontTest/On", On);
        StaticCheatObject.RegisterForCheat("QuorrelFontTest/Off", Off);
        // Read before any growth, since in-place steps overwrite the original label's own size.
        if (originalLabel != null)
            originalFontSize = originalLabel.fontSize;
        drawing = GetComponent<QuorrelFontTestDrawing>();
        UIText.FontTextureRebuilt += HandleFontTextureRebuilt;
    }

    /// <summary>
    /// Pairs with the subscription in Awake; without it the event would keep a reference to the
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => UIText.FontTextureRebuilt -= HandleFontTextureRebuilt;

    // subscribed so that a rebuild can be caught here under a debugger
    private void HandleFontTextureRebuilt()
    {
    }

    public void SizeUp()
    {
        // Size and position build on the last label changed, while clones are made from the
        // original: starting at 10, two duplicate steps leave labels of 10, 11 and 12.
        var baseLabel = previousLabel ?? originalLabel;
        if (baseLabel == null || originalLabel == null)
            return;
        var target = originalLabel;
        if (duplicate && labelCont != null)
        {
            var clone = SceneObject.Instantiate(originalLabel.SceneObject, labelCont.SceneObject);
            clone.Name = originalLabel.SceneObject.Name + nextDuplicateNumber.ToString(CultureInfo.InvariantCulture);
            // a label's height follows its text once laid out
            _ = baseLabel.printedLines;
            // Offsets the clone by the height of the label before it, so that the copies stack
            // without overlapping.
            clone.Transform.LocalPosition = baseLabel.Transform.LocalPosition + new Vector3(0f, baseLabel.height, 0f);
            labelCont.LocalPosition -= clone.Transform.LocalPosition;
            target = clone.GetComponent<UILabel>()!;
        }
        target.fontSize = baseLabel.fontSize + 1;
        target.text = CHARACTER_SET;
        target.ProcessText();
        previousLabel = target;
        // In-place steps count too, so after two of them the first clone's name ends in 3.
        nextDuplicateNumber++;
    }

    public void ResetSize()
    {
        if (previousLabel == null)
            return;
        // Resets only the label changed last; earlier copies keep their sizes, and the next SizeUp
        // starts again from the original size plus one.
        previousLabel.fontSize = originalFontSize;
        previousLabel.ProcessText();
    }

    public void ToggleComparison()
    {
        if (comparisonLabel != null)
            comparisonLabel.SceneObject.SetActive(!comparisonLabel.SceneObject.ActiveSelf);
    }

    public void On() => SetShowing(true);

    public void Off() => SetShowing(false);

    private void SetShowing(bool zShowing)
    {
        SceneObject.SetActive(zShowing);
        // The cube container is created without this object as its parent, so it has to be
        // switched separately.
        drawing?.cubeContainer?.SetActive(zShowing);
    }

    protected override void Update()
    {
        if (fontTextureDisplay?.material == null || texDeetsLabel == null || fontTextureDisplay.mainTexture is not { } texture)
            return;
        // Compares sizes first so that the label text is rebuilt only when the texture's
        // dimensions change.
        if ((texture.Width, texture.Height) == m_shownSize)
            return;
        m_shownSize = (texture.Width, texture.Height);
        texDeetsLabel.text = texture.Width.ToString(CultureInfo.InvariantCulture) + " x " + texture.Height.ToString(CultureInfo.InvariantCulture);
    }
}
