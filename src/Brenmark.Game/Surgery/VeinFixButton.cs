using Brenmark.Body.Veins;

namespace Brenmark.Surgery;

/// <summary>The button that bobs beside a broken vein. Once pressed it is gone until it is next shown.</summary>
public sealed class VeinFixButton : Component
{
    private Vein _vein = null!;
    private float _moveZPos = 0.015f;

    public required Button Button { get; init; }

    public required Image Image { get; init; }

    public void OnButtonPressed()
    {
        ShowImage(false);
        _vein.OnFixVeinClicked();
    }

    protected override void Activated()
    {
        _vein = Object.FindInParents<Vein>()!;
        Listen(Button.OnClicked, OnButtonPressed);
        ShowImage(true);
        MoveUpDown();
    }

    protected override void Deactivated() => Object.KillTweens();

    // The opacity takes the icon and the caption with it.
    private void ShowImage(bool isShown) => (Image.Enabled, Image.Opacity) = (isShown, isShown ? 1 : 0);

    private void MoveUpDown()
    {
        _moveZPos = -_moveZPos;
        Object.MoveLocalTo(Axis.Z, _moveZPos, 1).Linear().OnComplete(MoveUpDown);
    }
}
