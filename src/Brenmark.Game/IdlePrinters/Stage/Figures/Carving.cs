namespace Brenmark.IdlePrinters.Stage.Figures;

/// <summary>A shape's surface as it is seen from a point inside it, from the top down. The radius is a rough one.</summary>
internal sealed record Carving(Shape Shape, Vector3 Center, float Radius) : Form
{
    private const int Halvings = 11;

    public override float Length => MathF.PI * Radius;

    public override Vector3 PointAt(float along, float around)
    {
        var (ring, height) = float.SinCosPi(along);
        var (sin, cos) = float.SinCosPi(2 * around);
        var outward = new Vector3(ring * sin, height, -ring * cos);
        var (inside, outside) = (0f, 1.6f * Radius);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = Shape.Contains(Center + outward * middle) ? (middle, outside) : (inside, middle);
        }

        return Center + outward * inside;
    }

    public override Color ColorAt(float along, Vector3 point) => Shape.ColorAt(point);

    public override float GirthAt(float along) => MathF.Tau * Radius * float.SinPi(along);
}
