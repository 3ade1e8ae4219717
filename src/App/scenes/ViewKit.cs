using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>The shapes, labels and buttons the scene builders draw the app's views from.</summary>
public static class ViewKit
{
    // every text colour below reads at 4.5:1 or better on the faces it is drawn on (cream on the
    // orange, teal, grey and red faces; ink and the dark orange on cream)
    public static readonly Color CARD = new(0.96f, 0.93f, 0.85f);
    public static readonly Color INK = new(0.13f, 0.13f, 0.17f);
    public static readonly Color ACCENT = new(0.72f, 0.26f, 0.09f);
    public static readonly Color ACCENT_DARK = new(0.55f, 0.2f, 0.11f);
    public static readonly Color TEAL = new(0.12f, 0.42f, 0.45f);
    public static readonly Color SHADE = new(0f, 0f, 0f, 0.6f);
    public static readonly Color WARNING = new(0.75f, 0.15f, 0.15f);

    /// <summary>Warnings written on the dark faces (the options menu): the face's red would not read there.</summary>
    public static readonly Color WARNING_ON_DARK = new(1f, 0.55f, 0.5f);

    /// <summary>The accent written on the dark faces: the accent itself would not read there.</summary>
    public static readonly Color ACCENT_ON_DARK = new(1f, 0.72f, 0.5f);

    /// <summary>A message that says something went well, on cream.</summary>
    public static readonly Color SUCCESS = new(0.1f, 0.4f, 0.25f);

    /// <summary>A face that is off (an unlit toggle): dark enough for cream text.</summary>
    public static readonly Color UNLIT = new(0.36f, 0.36f, 0.4f);

    /// <summary>A field's placeholder: quieter than typed text, still 4.5:1 on the cream field.</summary>
    public static readonly Color PLACEHOLDER_INK = new(0.4f, 0.4f, 0.45f);

    /// <summary>Button corners: round enough to read as a button, small enough for text.</summary>
    public const float BUTTON_RADIUS = 36f;

    public static SceneObject Child(SceneObject zParent, string zName, float zX = 0f, float zY = 0f)
    {
        var o = new SceneObject(zName, zParent) { Layer = zParent.Layer };
        o.Transform.LocalPosition = new Vector3(zX, zY, 0f);
        return o;
    }

    public static UISprite Sprite(SceneObject zParent, string zName, float zX, float zY, int zWidth, int zHeight, Color zColour, float zRadius = 0f, int zDepth = 1)
    {
        var sprite = Child(zParent, zName, zX, zY).AddComponent<UISprite>();
        sprite.spriteName = zName;
        sprite.color = zColour;
        sprite.cornerRadius = zRadius;
        sprite.depth = zDepth;
        sprite.SetDimensions(zWidth, zHeight);
        return sprite;
    }

    public static UILabel Label(SceneObject zParent, string zName, string zText, float zX, float zY, int zWidth, int zHeight, int zFontSize, Color zColour, int zDepth = 3,
        UILabel.Alignment zAlignment = UILabel.Alignment.Center)
    {
        var label = Child(zParent, zName, zX, zY).AddComponent<UILabel>();
        label.SetDimensions(zWidth, zHeight);
        label.fontSize = zFontSize;
        label.color = zColour;
        label.alignment = zAlignment;
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        label.depth = zDepth;
        label.text = zText;
        return label;
    }

    /// <summary>A tappable rounded button with a caption; the component is added to the button's own object.</summary>
    public static T Button<T>(SceneObject zParent, string zName, string zCaption, float zX, float zY, int zWidth, int zHeight, Color zFace, Color? zInk = null, int zDepth = 2)
        where T : SceneComponent, new()
    {
        var o = Child(zParent, zName, zX, zY);
        var face = o.AddComponent<UISprite>();
        face.spriteName = zName;
        face.color = zFace;
        face.cornerRadius = BUTTON_RADIUS;
        face.depth = zDepth;
        face.SetDimensions(zWidth, zHeight);
        o.AddComponent<BoxCollider>().size = new Vector3(zWidth, zHeight, 0f);
        if (zCaption.Length > 0)
            Label(o, "Caption", zCaption, 0f, 0f, zWidth - 40, zHeight - 20, Math.Min(64, zHeight / 2), zInk ?? CARD, zDepth + 1);
        return o.AddComponent<T>();
    }

    /// <summary>A whole-screen shade that also stops touches reaching what lies under a popup.</summary>
    public static UISprite Shade(SceneObject zParent, int zWidth, int zHeight)
    {
        var shade = Sprite(zParent, "Shade", 0f, 0f, zWidth, zHeight, SHADE, 0f, 0);
        shade.SceneObject.AddComponent<BoxCollider>().size = new Vector3(zWidth, zHeight, 0f);
        return shade;
    }
}
