namespace Brenmark.Body.Stage.Models;

/// <summary>One organ's art. Its meshes are nearly white, so that a material can colour them by state.</summary>
[ProcessWide]
public sealed class OrganModel
{
    private const float CloseUpDetail = 0.55f;

    private readonly Lazy<Shape> _shape;

    public OrganModel(Func<Shape> shape, Color color, float cell, Func<Shape, Mesh>? markings = null)
    {
        _shape = new Lazy<Shape>(shape);
        Color = color;
        Model = new Model(() => Build(cell, 0.24f));
        CloseUp = new Model(() => Build(cell * CloseUpDetail, 0.16f));
        Infected = new Model(() => Ailments.Infection(Shape));
        Dead = new Model(() => Ailments.Death(Shape));

        Mesh Build(float size, float tolerance) =>
            Solids.Join(Shape.ToMesh(size, 0.35f).Simplified(tolerance), markings?.Invoke(Shape) ?? new Mesh());
    }

    public Shape Shape => _shape.Value;

    /// <summary>The colour of the organ when it is healthy and full.</summary>
    public Color Color { get; }

    public Model Model { get; }

    /// <summary>Fine enough to fill the screen.</summary>
    public Model CloseUp { get; }

    /// <summary>Slime and germs to lay over the organ, in their own colours.</summary>
    public Model Infected { get; }

    /// <summary>Cracks and crossed-out eyes to lay over the organ, in their own colours.</summary>
    public Model Dead { get; }
}
