namespace Brindlecut.Shell;

/// <summary>The side of the intro slides' state that their controller writes.</summary>
public interface IWritableIntroSlidesOverlayState
{
    int CurrentSlideIndex { get; set; }
}
