namespace Brenmark.IdlePrinters.Authoring;

/// <summary>
/// A line under construction is an object whose children are its points, in order. A point's up is the head's look direction
/// there. The tools of this folder make and bake such lines; the running game calls none of them.
/// </summary>
[ProcessWide]
internal static class PointObjects
{
    public const string Prefix = "Point_";

    private const float SearchReach = 1000;

    private static readonly Model Sphere = new(() => Solids.Ball(0.5f, Color.White, 8));

    extension(SceneObject line)
    {
        public SceneObject Point(Vector3 position, Vector3 up)
        {
            var point = line.Child("Point");
            (point.Position, point.Up) = (position, up);
            return point;
        }

        public SceneObject PointBetween(SceneObject a, SceneObject b) => line.Point((a.Position + b.Position) / 2, a.Up + b.Up);

        /// <summary>A point that can be seen, as a ball of the given width.</summary>
        public SceneObject Marker(Vector3 position, Vector3 up, float scale) =>
            line.Point(position, up).Scaled(scale).Add(new MeshRenderer { Model = Sphere }).Object;

        /// <summary>Puts after each child, from the first on, the nearest of those left; of equals, the earlier.</summary>
        public void OrderByNearest()
        {
            for (var place = 1; place < line.Children.Count; place++)
            {
                var last = line.Children[place - 1].Position;
                var next = line.Children.Skip(place)
                    .MinBy(point => Math.Min(SearchReach, Vector3.Distance(last, point.Position)))!;
                (next.SiblingIndex, next.Name) = (place, Prefix + place);
            }
        }

        public void DestroyChildren()
        {
            while (line.Children is [.., var last])
            {
                last.DestroyNow();
            }
        }
    }
}
