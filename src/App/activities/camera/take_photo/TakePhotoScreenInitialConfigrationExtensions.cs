/*
 * Copies a take-photo configuration by building a new one from its three modes.
 */
namespace Brindlecut.Activities;

public static class TakePhotoScreenInitialConfigrationExtensions
{
    public static TakePhotoScreenInitialConfiguration Clone(this TakePhotoScreenInitialConfiguration zOriginal) =>
        new(zOriginal.MainAreaMode, zOriginal.CaptureAreaMode, zOriginal.NavigationAreaMode);
}
