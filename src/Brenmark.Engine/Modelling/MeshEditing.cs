namespace Brenmark.Engine.Modelling;

/// <summary>Chained changes to a part. Each gives a new mesh, so one part can be placed many times.</summary>
public static class MeshEditing
{
    extension(Mesh self)
    {
        public Mesh At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public Mesh At(Vector3 place) => self.Transformed(Matrix4x4.CreateTranslation(place));

        public Mesh Turned(float x, float y, float z) => self.Turned(Rotations.FromEuler(x, y, z));

        public Mesh Turned(Quaternion rotation) => self.Transformed(Matrix4x4.CreateFromQuaternion(rotation));

        public Mesh Scaled(float scale) => self.Scaled(scale, scale, scale);

        public Mesh Scaled(float x, float y, float z) => self.Transformed(Matrix4x4.CreateScale(x, y, z));

        /// <summary>The part together with its reflection in x.</summary>
        public Mesh Mirrored() => Solids.Join(self, self.Scaled(-1, 1, 1));

        /// <summary>Copies of the part, evenly spaced around the y axis.</summary>
        public Mesh Around(int count) => Solids.Join(Enumerable.Range(0, count).Select(n => self.Turned(0, 360f * n / count, 0)));

        /// <summary>Copies of the part, each a step beyond the last.</summary>
        public Mesh Repeated(int count, Vector3 step) => Solids.Join(Enumerable.Range(0, count).Select(n => self.At(step * n)));

        public Mesh Tinted(Color tint) => self.Painted((_, color) => color * tint);

        /// <summary>Recolours each vertex from its position and its present colour.</summary>
        public Mesh Painted(Func<Vector3, Color, Color> paint)
        {
            var mesh = Solids.Join(self);
            for (var index = 0; index < mesh.Colors.Count; index++)
            {
                mesh.Colors[index] = paint(mesh.Positions[index], mesh.Colors[index]);
            }

            return mesh;
        }

        /// <summary>
        /// A meshed shape with about a third of its triangles, which looks the same. The tolerance is roughly the angle, in
        /// radians, by which the shading of merged vertices may differ.
        /// </summary>
        public Mesh Simplified(float tolerance = 0.3f) => new Simplifier(self, tolerance).Build();

        /// <summary>Keeps only the triangles with a vertex that will be seen, judged by position and normal.</summary>
        public Mesh Trimmed(Func<Vector3, Vector3, bool> isSeen)
        {
            var seen = self.Positions.Zip(self.Normals, isSeen).ToArray();
            var corners = new List<int>(self.Indices.Count);
            for (var first = 0; first < self.Indices.Count; first += 3)
            {
                var (a, b, c) = (self.Indices[first], self.Indices[first + 1], self.Indices[first + 2]);
                if (seen[a] || seen[b] || seen[c])
                {
                    corners.AddRange(a, b, c);
                }
            }

            return self.Excerpt(corners);
        }

        /// <summary>Other triangles between the same vertices, without the vertices that they leave unused.</summary>
        internal Mesh Excerpt(IReadOnlyList<int> corners)
        {
            // A closed surface has about half as many vertices as triangles, and an open one a few more.
            var mesh = new Mesh().Reserve(corners.Count / 5, corners.Count / 3);
            var kept = Enumerable.Repeat(-1, self.Positions.Count).ToArray();
            foreach (var index in corners)
            {
                if (kept[index] < 0)
                {
                    kept[index] = mesh.AddVertex(self.Positions[index], self.Normals[index], self.Colors[index]);
                }

                mesh.Indices.Add(kept[index]);
            }

            return mesh;
        }

        public Mesh Transformed(Matrix4x4 matrix)
        {
            Matrix4x4.Invert(matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            var mesh = Solids.Join(self);
            for (var index = 0; index < mesh.Positions.Count; index++)
            {
                mesh.Positions[index] = Vector3.Transform(mesh.Positions[index], matrix);
                mesh.Normals[index] = Maths.Direction(Vector3.TransformNormal(mesh.Normals[index], forNormals));
            }

            // A reflection would turn every triangle inside out.
            if (matrix.GetDeterminant() < 0)
            {
                mesh.Indices.Reverse();
            }

            return mesh;
        }
    }
}
