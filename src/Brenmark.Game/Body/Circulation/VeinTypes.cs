using Brenmark.Body.Veins;

namespace Brenmark.Body.Circulation;

/// <summary>What each size of vein carries and earns. A broken vein does neither.</summary>
public static class VeinTypes
{
    extension(VeinType self)
    {
        public int BloodUnits => self.Choose(1, 3, 5);

        public int IncomeFactor => self.Choose(1, 5, 20);

        public float Thickness => self.Choose(0.8f, 1.2f, 1.6f);

        /// <summary>The bigger the vein, the darker its blood.</summary>
        public Color Red => self.Choose<Color>(new(1, 0.26f, 0.26f), new(0.85f, 0.13f, 0.13f), new(0.7f, 0, 0));

        /// <summary>The value that stands for this size; for a broken vein, the default.</summary>
        public T? Choose<T>(T small, T medium, T big) => self switch
        {
            VeinType.Small => small,
            VeinType.Medium => medium,
            VeinType.Big => big,
            _ => default,
        };
    }
}
