using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>Where the cards rest for one answer count: a resting marker per card (place and size) and the place of each card while highlighted.</summary>
public class AnswerScreenButtonLayout : SceneComponent
{
    public List<UIWidget> answerDefaultMarkers = new();
    public List<Transform> answerSelectedMarkers = new();
}
