using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>A tappable challenge with its name, description and done mark; no screen uses one yet.</summary>
public abstract class UGCChallengeAreaView<T> : SceneComponent
{
    protected readonly WrappedEvent<T> onChallengeClicked = new();

    public UILabel? challengeName;
    public UILabel? challengeDescription;
    public UISprite? doneIcon;
    public UGCChallengeButton<T>? button;

    public IListenableEvent<T> OnChallengeClicked => onChallengeClicked;

    public abstract void Init();
}

/// <summary>The button of a challenge area, carrying the area's click data.</summary>
public abstract class UGCChallengeButton<T> : GuiGenericButtonView<T>
{
}
