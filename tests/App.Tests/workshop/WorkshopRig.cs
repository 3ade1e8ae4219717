using Brindlecut.Engine.Rendering;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Workshop;

/// <summary>A player's ways into and through the workshop: the main menu's tickets, taps on the hub's parts, and pictures of them.</summary>
internal static class WorkshopRig
{
    /// <summary>From boot to the create hub of the type, through the main menu's ticket.</summary>
    public static void OpenHub(this AppHarness zApp, eUgcChallengeType zType)
    {
        zApp.ReachInitialScreenPastTheSlides();
        zApp.TapButton(zType == eUgcChallengeType.DRAWING ? "DrawingTicket" : "WritingTicket");
        zApp.StepUntil(() => zApp.IsShowing(eGuiScreenType.UGC_CREATE_HUB), "the create hub");
        zApp.Step(5);
    }

    public static UgcCreateHubScreenView Hub(this AppHarness zApp) => zApp.Find<UgcCreateHubScreenView>("Screen_" + eGuiScreenType.UGC_CREATE_HUB);

    /// <summary>A completed drawing whose picture is a flat colour, stored and on disk as a real one is.</summary>
    public static UgcCompleteDrawingCreationState AddDrawing(this AppHarness zApp, string zChallengeId, Color zColour)
    {
        var texture = new Texture2D(64, 64, TextureFormat.RGB24);
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 64; x++)
                texture.SetPixel(x, y, (x / 8 + y / 8) % 2 == 0 ? zColour : Color.White);
        }
        texture.Apply();
        return zApp.AddDrawing(zChallengeId, texture);
    }

    /// <summary>A completed drawing of the picture, stored and on disk as a real one is.</summary>
    public static UgcCompleteDrawingCreationState AddDrawing(this AppHarness zApp, string zChallengeId, Texture2D zTexture)
    {
        var store = DebugTextureProvider.Instance!;
        string image = store.StoreBitmapTexture(zTexture, false);
        store.SaveImageToFile(image);
        string id = Guid.NewGuid().ToString();
        zApp.Events.UgcController.SaveCompleteDrawingCreationState(id, zChallengeId, image);
        return (UgcCompleteDrawingCreationState)zApp.States.UGCState.GetCompleteCreation(id)!;
    }

    public static UgcCompleteWritingCreationState AddQuestion(this AppHarness zApp, string zChallengeId, string zText)
    {
        string id = Guid.NewGuid().ToString();
        zApp.Events.UgcController.SaveCompleteWritingCreationState(id, zChallengeId, zText);
        return (UgcCompleteWritingCreationState)zApp.States.UGCState.GetCompleteCreation(id)!;
    }

    /// <summary>A picture of the screen for a person to look at; written only when BRINDLECUT_SHOTS names a folder.</summary>
    public static void Shot(string zName)
    {
        var folder = Environment.GetEnvironmentVariable("BRINDLECUT_SHOTS");
        if (string.IsNullOrEmpty(folder))
            return;
        Directory.CreateDirectory(folder);
        WidgetRenderer.WriteScreenPng(Path.Combine(folder, zName + ".png"));
    }
}
