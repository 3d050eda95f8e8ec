using Brenmark.Body.Veins;

namespace Brenmark.Surgery;

/// <summary>The button that bobs beside a broken vein. It is gone from its press until the vein next needs it.</summary>
public sealed class VeinFixButton : Component
{
    private Vein _vein = null!;
    private float _moveZPos = 0.015f;
    private bool _isVeinCleared;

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
        Listen(VeinFixManager.OnFixVeinEnded, vein => _isVeinCleared = vein == _vein);
        Listen(GameStateController.Instance.OnGameStateChangePlaying, OfferAgainIfUnfinished);
        _isVeinCleared = false;
        ShowImage(true);
        MoveUpDown();
    }

    protected override void Deactivated() => Object.KillTweens();

    // An organ's heal button, pressed during the fade, takes the player past the vein's operation.
    private void OfferAgainIfUnfinished()
    {
        if (!_isVeinCleared && !GameStateManager.Instance.IsResumed)
        {
            ShowImage(true);
        }
    }

    // The opacity takes the icon and the caption with it.
    private void ShowImage(bool isShown) => (Image.Enabled, Image.Opacity) = (isShown, isShown ? 1 : 0);

    private void MoveUpDown()
    {
        _moveZPos = -_moveZPos;
        Object.MoveLocalTo(Axis.Z, _moveZPos, 1).Linear().OnComplete(MoveUpDown);
    }
}
