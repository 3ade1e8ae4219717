namespace Brindlecut.Debug;

/// <summary>
/// A named value that registers itself with the developer facade once and otherwise is a plain
/// setting: nothing changes it through the facade, so it keeps the value it was built with.
/// </summary>
public abstract class CheatVariable<T>
{
    // the names the facade's entries know
    protected string name = "";
    protected T value = default!;
    protected bool initialised;

    public string Name => name;

    public T Value { get => value; set => this.value = value; }

    public bool IsInitialised => initialised;

    public T GetValue() => value;

    public void SetValue(T zValue) => value = zValue;

    public void Initialise()
    {
        if (initialised)
            return;
        OnInitialise();
        initialised = true;
    }

    protected abstract void OnInitialise();
}
