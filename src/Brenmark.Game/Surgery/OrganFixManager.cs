/*
 * Carries an organ through surgery by way of two static signals, to which the manager itself
 * listens. The start signal stores the organ, spawns a copy of its broken mesh and changes the
 * state to ORGAN_FIX. The end signal tells the organ that it is finished, removes the copy and
 * returns to PLAYING. The buttons raise these signals with the stored organ, so the end handler
 * clears it last.
 */
using Brenmark.Body.Organs;

namespace Brenmark.Surgery;

/// <summary>Takes an infected organ into surgery, and gives it back to the body when its debris is cleared.</summary>
public sealed class OrganFixManager : Singleton<OrganFixManager>
{
    /// <summary>Outlasts the fade to dark.</summary>
    private const float RemovalDelay = 1;

    public static readonly Signal<OrganBase?> OnOrganFixStarted = new();
    public static readonly Signal<OrganBase?> OnOrganFixEnded = new();

    private SceneObject? _selectedOrganBrokenObject;

    public Button? ResetButton { get; init; }

    public Button? FinishButton { get; init; }

    public OrganBase? SelectedOrganBase { get; set; }

    /// <summary>
    /// The reset button comes here too: raising the start again with the same organ replaces the
    /// half-cleared copy with a new one.
    /// </summary>
    public void InvokeOrganFixStartEvent() => OnOrganFixStarted.Raise(SelectedOrganBase);

    public void InvokeOrganFixEndedEvent() => OnOrganFixEnded.Raise(SelectedOrganBase);

    public void OnOrganFixStartedEvent(OrganBase? organBase)
    {
        SelectedOrganBase = organBase;
        CreateBrokenObject();
        GameStateManager.Instance.ChangeState(GameStates.ORGAN_FIX);
    }

    public void OnOrganFixEndedEvent(OrganBase? organBase)
    {
        organBase?.OrganFixFinished();
        DestroyBrokenObject();
        SelectedOrganBase = null;
        GameStateManager.Instance.ChangeState(GameStates.PLAYING);
    }

    public void CreateBrokenObject()
    {
        // An earlier copy would lie inside the new one, and go on listening to its debris.
        if (_selectedOrganBrokenObject.Exists())
        {
            _selectedOrganBrokenObject.Inactive().Destroy();
        }

        if (SelectedOrganBase?.OrganBrokenMesh is { } template)
        {
            _selectedOrganBrokenObject = Scene.Root.Spawn("Broken organ", template);
        }
    }

    public void DestroyBrokenObject()
    {
        if (_selectedOrganBrokenObject.Exists())
        {
            // The field still holds the copy during the delay, so a surgery begun within that
            // second finds it and removes it at once.
            _selectedOrganBrokenObject.DestroyAfter(RemovalDelay);
        }
    }

    protected override void Activated()
    {
        // With either button missing neither is wired, but the signals are still heard.
        if (ResetButton is not null && FinishButton is not null)
        {
            Listen(ResetButton.OnClicked, InvokeOrganFixStartEvent);
            Listen(FinishButton.OnClicked, InvokeOrganFixEndedEvent);
        }

        Listen(OnOrganFixStarted, OnOrganFixStartedEvent);
        Listen(OnOrganFixEnded, OnOrganFixEndedEvent);
    }
}
