namespace Brenmark.OrganPrinter;

/// <summary>A printer's casing and light, which tell its level and whether it is locked.</summary>
/// <param name="Casing">Its model carries its colours.</param>
/// <param name="Light">The lamps of its chamber.</param>
/// <param name="Levels">The casing at each upgrade level.</param>
public sealed record PrinterLook(MeshRenderer Casing, Renderer Light, IReadOnlyList<Model> Levels)
{
    private static readonly Color LockedColor = new(0.6f, 0.47f, 0.75f);
    private static readonly Color LightColor = new(0.15f, 0, 1);

    public void ShowLocked(bool isLocked)
    {
        Casing.Material.Color = isLocked ? LockedColor : Color.White;

        // A lamp looks paler than the light that it gives.
        (Light.Enabled, Light.Material.Color) = (!isLocked, LightColor.Lighter(0.55f));
    }

    public void ShowLevel(int level) => Casing.Model = Levels[Math.Clamp(level, 0, Levels.Count - 1)];
}
