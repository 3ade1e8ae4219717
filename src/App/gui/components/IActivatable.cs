namespace Brindlecut.Gui;

/// <summary>Something a sequence step can switch on and off.</summary>
public interface IActivatable
{
    void Activate();

    void Deactivate();
}
