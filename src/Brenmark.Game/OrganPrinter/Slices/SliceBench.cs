namespace Brenmark.OrganPrinter.Slices;

/// <summary>Where a slice print takes place. During one, its view and screen stand in for the printer room's.</summary>
public sealed class SliceBench : Component, ILateFrameHook
{
    public required Func<SceneObject, PrinterMachine> PrinterPrefab { get; init; }

    public required SplineFollower LeftFollower { get; init; }

    public required SplineFollower RightFollower { get; init; }

    public required SceneObject ParticleTransform { get; init; }

    public required Material OrganStartedMaterial { get; init; }

    public required Material SplineFinishedMaterial { get; init; }

    public required OrganPrinterSaveLoad Saver { get; init; }

    /// <summary>The camera and the furniture that it looks at.</summary>
    public required SceneObject View { get; init; }

    public required SceneObject Screen { get; init; }

    public required SceneObject Shop { get; init; }

    public required SceneObject RoomScreen { get; init; }

    public void LateFrame()
    {
        var (manager, state) = (OrganPrinterManager.GetInstance(), GameStateManager.Instance.GetCurrentGameState());
        var isShown = manager.SelectedOrganBase is not null && state == GameStates.ORGAN_PRINTER;
        Screen.SetActive(isShown);

        // A machine bought now would have no shape left to draw on.
        Shop.SetActive(!manager.IsEnding);
        if (state != GameStates.PAUSE)
        {
            View.SetActive(isShown);
        }

        if (isShown)
        {
            RoomScreen.SetActive(false);
        }
    }
}
