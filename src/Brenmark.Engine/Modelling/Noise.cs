namespace Brenmark.Engine.Modelling;

/// <summary>Irregularity that is the same on every run.</summary>
public static class Noise
{
    /// <summary>Smooth lumps about one unit across, from -1 to 1.</summary>
    public static float At(Vector3 point)
    {
        var corner = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var t = point - corner;
        t = t * t * (new Vector3(3) - 2 * t);
        var (x, y, z) = ((int)corner.X, (int)corner.Y, (int)corner.Z);
        return float.Lerp(Layer(z), Layer(z + 1), t.Z);

        float Layer(int k) => float.Lerp(Row(y, k), Row(y + 1, k), t.Y);
        float Row(int j, int k) => float.Lerp(Of(x, j, k), Of(x + 1, j, k), t.X);
    }

    /// <summary>A number from -1 to 1 that is unrelated to its neighbours': for scattering things.</summary>
    public static float Of(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits ^ bits >> 15) / (float)uint.MaxValue * 2 - 1;
    }
}
