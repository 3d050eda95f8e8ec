namespace Brenmark.DevTools;

/// <summary>A green "On" or a red "Off".</summary>
public sealed record StatusLight(Image Image, Label Text)
{
    public void Show(bool isOn) => (Text.Text, Image.Color) = isOn ? ("On", new Color(0, 1, 0)) : ("Off", new Color(1, 0, 0));
}

/// <summary>Shows and hides a display. Its light names what a press will do, not how things stand.</summary>
public sealed record DisplaySwitch(SceneObject Display, StatusLight Light)
{
    public void Press(bool refreshOnly)
    {
        if (!refreshOnly)
        {
            Display.SetActive(!Display.IsActive);
        }

        Light.Show(!Display.IsActive);
    }
}
