namespace Brindlecut.Gui;

/// <summary>A profile's name, as the authoring pickers list it.</summary>
public class ProfileInfo
{
    public string name;

    public ProfileInfo(string zName)
    {
        name = zName;
    }
}
