namespace Brenmark.IdlePrinters.Floor;

/// <summary>Hands out the puffs that end a merge. Each hides itself when it has played.</summary>
public sealed class VFXManager : Component
{
    public static VFXManager Instance { get; private set; } = null!;

    public required IReadOnlyList<SceneObject> PuffEffects { get; init; }

    public SceneObject? GetPuffEffect() => PuffEffects.FirstOrDefault(static puff => !puff.IsActiveSelf);

    protected override void Created() => Instance = this;
}
