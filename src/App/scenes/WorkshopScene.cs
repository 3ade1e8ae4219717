namespace Brindlecut.Scenes;

/// <summary>Puts the workshop's screens into the GUI root, each in place of the stand-in card the root made for its screen type.</summary>
public static class WorkshopScene
{
    public static void Build(GuiView zGuiView)
    {
        var screens = zGuiView.mainScreenContainer!.SceneObject;
        ShellScene.Replace(screens, eGuiScreenType.UGC_CREATE_HUB, WorkshopCreateHubScene.Build);
        ShellScene.Replace(screens, eGuiScreenType.UGC_CHALLENGE, WorkshopChallengeScene.Build);
        if (ScenarioDataManager.Instance is { } scenarios)
            AddScenarioColours(scenarios);
    }

    /// <summary>Each scenario's colour, a setting of the catalogue's component.</summary>
    public static readonly (Scenario.eScenarioType Scenario, Color Colour)[] SCENARIO_COLOURS =
    [
        (Scenario.eScenarioType.INTO_THE_WILD, new Color(0.3f, 0.6f, 0.25f)),
        (Scenario.eScenarioType.BACK_TO_SCHOOL, new Color(0.2f, 0.45f, 0.75f)),
        (Scenario.eScenarioType.TRAVEL, new Color(0.15f, 0.65f, 0.7f)),
        (Scenario.eScenarioType.ROCK, new Color(0.55f, 0.2f, 0.6f)),
        (Scenario.eScenarioType.FEAR, new Color(0.35f, 0.25f, 0.45f)),
        (Scenario.eScenarioType.LOVE, new Color(0.85f, 0.3f, 0.45f)),
        (Scenario.eScenarioType.FUNFAIR, new Color(0.95f, 0.6f, 0.15f)),
        (Scenario.eScenarioType.CRIME, new Color(0.3f, 0.3f, 0.35f)),
        (Scenario.eScenarioType.HOME_LIFE, new Color(0.8f, 0.5f, 0.3f)),
        (Scenario.eScenarioType.CREATIVITY, new Color(0.9f, 0.35f, 0.2f)),
    ];

    private static void AddScenarioColours(ScenarioDataManager zScenarios)
    {
        foreach (var (scenario, colour) in SCENARIO_COLOURS)
            zScenarios.scenarioColourList.Add(new ScenarioColourInfo(scenario, colour));
    }

    /// <summary>A picture widget, with a parent of its own so a view can switch it on and off.</summary>
    public static Brindlecut.Engine.Ui.UITexture Picture(SceneObject zParent, string zName, float zX, float zY, int zWidth, int zHeight, int zDepth)
    {
        var texture = ViewKit.Child(zParent, zName, zX, zY).AddComponent<Brindlecut.Engine.Ui.UITexture>();
        texture.SetDimensions(zWidth, zHeight);
        texture.depth = zDepth;
        // a creation is seen whole, whatever the shape of its frame
        texture.fit = Brindlecut.Engine.Ui.UITexture.Fit.Whole;
        return texture;
    }

    /// <summary>The drawing shown when the shelf has nothing: a plain sheet of paper.</summary>
    public static Texture2D BlankSheet()
    {
        var texture = new Texture2D(8, 8);
        var paper = new Color(1f, 0.98f, 0.93f);
        for (int y = 0; y < 8; y++)
        {
            for (int x = 0; x < 8; x++)
                texture.SetPixel(x, y, paper);
        }
        texture.Apply();
        return texture;
    }
}
