using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Puts a card's picture on its material and on its flat widget alike.</summary>
internal static class FlickableMaterials
{
    public const string MAIN_TEXTURE = "_MainTex";

    public static void SetTexture(Material? zMaterial, UITexture? zWidget, Texture2D? zTexture)
    {
        zMaterial?.SetTexture(MAIN_TEXTURE, zTexture);
        if (zWidget != null)
        {
            zWidget.mainTexture = zTexture;
            zWidget.MarkAsChanged();
        }
    }
}
