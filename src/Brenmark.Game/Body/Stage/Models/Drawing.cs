namespace Brenmark.Body.Stage.Models;

/// <summary>Lays details on the upper side of a shape, from a drawing in x and z.</summary>
internal static class Drawing
{
    extension(Shape self)
    {
        /// <summary>A smooth line through the places, <paramref name="lift"/> above the surface, ending where that does.</summary>
        public Vector3[] Trace(Vector2[] line, float lift = 0, int steps = 4) =>
        [
            .. Curves.Through([.. line.Select(place => new Vector3(place.X, self.Bounds.Max.Y, place.Y))], steps)
                .Select(above => self.Hit(new Ray(above, -Vector3.UnitY)))
                .OfType<Vector3>()
                .Select(point => point + Vector3.UnitY * lift),
        ];

        /// <summary>A raised line that narrows from one radius to another.</summary>
        public Mesh Stroke(Vector2[] line, float from, float to, Color color, float lift = 0) =>
            Solids.Pipe(self.Trace(line, lift), along => float.Lerp(from, to, along), color, 6);

        /// <summary>Stands a part on the surface, with its y axis along the normal.</summary>
        public Mesh Wearing(Mesh part, float x, float z)
        {
            var place = self.TopAt(x, z);
            return part.Turned(Rotations.FromTo(Vector3.UnitY, self.NormalAt(place, 0.03f))).At(place);
        }
    }
}
