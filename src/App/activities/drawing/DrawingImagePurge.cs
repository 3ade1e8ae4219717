namespace Brindlecut.Activities;

/// <summary>Removes a drawing's background or foreground picture with its files, unless the console still needs it.</summary>
public static class DrawingImagePurge
{
    /// <summary>
    /// A console picture used as background stays while the requirement list marks it required:
    /// the console announces a picture once, so a removed one would never be asked for again.
    /// </summary>
    public static void RemoveUnlessRequired(string? zImageId)
    {
        if (string.IsNullOrEmpty(zImageId) || IsRequired(zImageId))
            return;
        DebugTextureProvider.Instance?.RemoveTexture(zImageId, true);
    }

    public static bool IsRequired(string zImageId)
    {
        var requirements = StateManager.Instance?.QuestionResourcesState.ResourceRequirements;
        if (requirements == null)
            return false;
        foreach (var requirement in requirements)
        {
            if (requirement.Rqrmnt == ResourceRequirements.Requirement.Required && requirement.GUID == zImageId)
                return true;
        }
        return false;
    }
}
