using Brenmark.Body.Veins;

namespace Brenmark.Surgery;

/// <summary>Takes a broken vein into surgery, and afterwards gives it back the size that it had.</summary>
public sealed class VeinFixManager : Singleton<VeinFixManager>
{
    public static readonly Signal<Vein> OnFixVeinStarted = new();
    public static readonly Signal<Vein?> OnFixVeinEnded = new();

    private VeinType _selectedVeinType;

    public Button? FinishButton { get; init; }

    public Vein? SelectedVein { get; set; }

    public void OnVeinBrokenStart(VeinType randomSelectedVeinType) => _selectedVeinType = randomSelectedVeinType;

    public void OnFixVeinStart(Vein selectedVein)
    {
        GameStateManager.Instance.ChangeState(GameStates.VEIN_FIX);
        SelectedVein = selectedVein;
        OnFixVeinStarted.Raise(selectedVein);
    }

    public void BackToGamePlay()
    {
        OnFixVeinEnded.Raise(SelectedVein);
        GameStateManager.Instance.ChangeState(GameStates.PLAYING);
    }

    /// <summary>Restores the vein without leaving surgery. A sound vein is left as it is, or it might shrink.</summary>
    public void InvokeVeinFixEndedEvent()
    {
        if (SelectedVein.Exists() && SelectedVein.Type == VeinType.Broken)
        {
            SelectedVein.Type = _selectedVeinType;
            SelectedVein.PlayCompleteParticle();
        }
    }

    protected override void Activated()
    {
        if (FinishButton is not null)
        {
            Listen(FinishButton.OnClicked, InvokeVeinFixEndedEvent);
        }

        Listen(VeinManager.OnBrokenEventStart, OnVeinBrokenStart);
    }
}
