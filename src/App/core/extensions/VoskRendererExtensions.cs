namespace Brindlecut.Core;

public static class VoskRendererExtensions
{
    /// <summary>Puts a material at an index of the renderer's shared list, growing the list with empty entries as needed.</summary>
    public static void SetSharedMaterial(this Renderer zThisRenderer, int zIndex, Material? zMaterial)
    {
        var materials = zThisRenderer.SharedMaterials;
        if (zIndex >= materials.Length)
        {
            var grown = new Material?[zIndex + 1];
            Array.Copy(materials, grown, materials.Length);
            materials = grown;
        }
        if (materials[zIndex] != zMaterial)
            materials[zIndex] = zMaterial;
        zThisRenderer.SharedMaterials = materials;
    }
}
