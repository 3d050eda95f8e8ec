/*
 * Shows one page of the panel at a time and raises a static signal when the panel is closed by its
 * button. Init must run first: until then, activating the panel selects no page.
 */
namespace Brenmark.IdlePrinters.Shop;

/// <summary>A developer's panel with a tab for each of its pages.</summary>
public sealed class EconomyBalanceManager : Component
{
    public static readonly Signal OnClose = new();

    private static readonly Color Selected = new(0, 1, 0);

    private bool _isInitlized;

    public required IReadOnlyList<Image> ButtonsUI { get; init; }

    public required IReadOnlyList<SceneObject> AllPanels { get; init; }

    public static void RaiseOnCloseEvent() => OnClose.Raise();

    public void Init()
    {
        _isInitlized = true;
        // Hides the panel without raising OnClose, unlike OnClickClose.
        Object.SetActive(false);
    }

    public void OnClickShowPannel(int index)
    {
        // Buttons and pages are paired by index, so ButtonsUI needs at least as many entries as
        // AllPanels.
        for (var i = 0; i < AllPanels.Count; i++)
        {
            AllPanels[i].SetActive(i == index);
            ButtonsUI[i].Color = i == index ? Selected : Color.White;
        }
    }

    public void OnClickClose()
    {
        Object.SetActive(false);
        RaiseOnCloseEvent();
    }

    protected override void Activated()
    {
        if (_isInitlized)
        {
            OnClickShowPannel(0);
        }
    }
}
