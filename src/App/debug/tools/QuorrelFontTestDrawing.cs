using Brindlecut.Engine.Text;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>
/// Lays one cube over each character of a font's glyph texture as the texture display shows it,
/// rebuilt whenever the number of characters changes, so a developer sees where every glyph went.
/// </summary>
public class QuorrelFontTestDrawing : SceneComponent
{
    public const string CONTAINER_NAME = "QuorrelFontTestCubeContainer";
    public const float CUBE_THICKNESS = 0.1f;

    /// <summary>The container stands outside the screens' panels; its own one draws the cubes over them and under the overlays.</summary>
    public const int CUBE_PANEL_DEPTH = 50;

    // scene data names
    public UITexture? fontTextureDisplay;
    public DynamicFont? myfont;
    public SceneObject? cube;
    public SceneObject? cubeContainer;
    public readonly List<SceneObject> cubes = new();
    public int numChars;

    protected override void Awake()
    {
        StaticCheatObject.RegisterForCheat("QuorrelFontTest/Redraw", Redraw);
        cubeContainer = new SceneObject(CONTAINER_NAME) { Layer = SceneObject.Layer };
        cubeContainer.Transform.SetLocalPlacement(Vector3.Zero, Quaternion.Identity, Vector3.One);
        cubeContainer.AddComponent<UIPanel>().depth = CUBE_PANEL_DEPTH;
    }

    /// <summary>The cubes are laid again on the next frame.</summary>
    public void Redraw() => numChars = 0;

    protected override void Update()
    {
        if (myfont == null || cube == null || cubeContainer == null || fontTextureDisplay == null)
            return;
        var characters = myfont.CharacterInfo;
        if (characters.Count == numChars)
            return;
        numChars = characters.Count;
        cube.SetActive(false);
        while (cubes.Count < numChars)
        {
            var clone = SceneObject.Instantiate(cube, cubeContainer);
            // clones of the switched-off template would stay hidden
            clone.SetActive(true);
            cubes.Add(clone);
        }
        foreach (var each in cubes)
            each.Transform.LocalScale = Vector3.Zero;
        for (int i = 0; i < numChars; i++)
            Place(cubes[i], characters[i].Uv);
    }

    // texture coordinates run from the display's top-left corner; the display is centred on its object
    private void Place(SceneObject zCube, Rect zUv)
    {
        var display = fontTextureDisplay!;
        var a = Corner(display, zUv.xMin, zUv.yMin);
        var b = Corner(display, zUv.xMax, zUv.yMax);
        var mid = (a + b) * 0.5f;
        var size = b - a;
        zCube.Transform.Position = new Vector3(mid.X, mid.Y, 0f);
        zCube.Transform.LocalScale = new Vector3(size.X, size.Y, CUBE_THICKNESS);
    }

    // scaled to the display's size before its transform, so the cubes land on the characters wherever the display stands
    private static Vector3 Corner(UITexture zDisplay, float zX, float zY) =>
        zDisplay.Transform.TransformPoint(new Vector3((zX - 0.5f) * zDisplay.width, -(zY - 0.5f) * zDisplay.height, 0f));
}
