namespace Brenmark.Body.Stage.Models;

/// <summary>Lays details on the upper side of a shape, from a drawing in x and z.</summary>
internal static class Drawing
{
    extension(Shape self)
    {
        /// <summary>A smooth line through the places, <paramref name="lift"/> above the surface.</summary>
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

        /// <summary>A flat colour within an outline, all of which can be seen from the outline's middle.</summary>
        public Mesh Patch(Vector2[] outline, Color color, float lift)
        {
            const int Rings = 3;
            var middle = outline.Aggregate(Vector2.Add) / outline.Length;
            outline = Outlines.Anticlockwise(outline);
            return Solids.Sheet(Rings, outline.Length, (ring, index) =>
            {
                var place = Vector2.Lerp(outline[index % outline.Length], middle, (float)ring / Rings);
                var point = self.TopAt(place.X, place.Y);
                var normal = self.NormalAt(point, 0.01f);
                return (point + normal * lift, normal, color);
            });
        }

        /// <summary>Stands a part on the surface, with its y axis along the normal.</summary>
        public Mesh Wearing(Mesh part, float x, float z)
        {
            var place = self.TopAt(x, z);
            return part.Turned(Rotations.FromTo(Vector3.UnitY, self.NormalAt(place, 0.03f))).At(place);
        }
    }
}
