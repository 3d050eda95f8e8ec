using Brenmark.Body.Veins;

namespace Brenmark.Surgery;

/// <summary>Takes a broken vein into surgery.</summary>
public sealed class VeinFixManager : Singleton<VeinFixManager>
{
    public static readonly Signal<Vein> OnFixVeinStarted = new();
    public static readonly Signal<Vein> OnFixVeinEnded = new();

    public void OnFixVeinStart(Vein selectedVein) => OnFixVeinStarted.Raise(selectedVein);
}
