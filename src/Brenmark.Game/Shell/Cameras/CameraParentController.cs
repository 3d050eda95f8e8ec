namespace Brenmark.Shell.Cameras;

/// <summary>Turns touches into the free camera's panning, pinching and double-tap zoom.</summary>
public sealed class CameraParentController : GameStateDependency
{
    /// <summary>What a new save takes as its pan speed.</summary>
    public float CameraMoveFactor { get; init; }

    /// <summary>World units for a drag across the whole screen.</summary>
    public float MoveFactor { get; private set; } = 0.5f;
}
