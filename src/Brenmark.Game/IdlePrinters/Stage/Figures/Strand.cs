using Brenmark.IdlePrinters.Threads;

namespace Brenmark.IdlePrinters.Stage.Figures;

/// <summary>One thread line: a few neighbouring rings, or fibres there and back, so that it ends where it began.</summary>
internal sealed class Strand
{
    private const float ShortestLine = 1.3f;
    private const float FrontShare = 0.64f;
    private const float Relief = 0.15f;
    private const float Roundness = 0.42f;
    private const float GrooveShade = 0.25f;

    private readonly Form _form;
    private readonly Vector3 _origin;
    private readonly Course[] _courses;

    private Strand(Form form, Vector3 origin, Course[] courses)
    {
        (_form, _origin, _courses) = (form, origin, courses);
        var points = courses.SelectMany(course => course.Places()).Select(place => form.PointAt(place.X, place.Y)).ToArray();
        var looks = courses.SelectMany(course => course.Places()).Zip(points, LookAt);
        Path = new ThreadPathData([.. points.Select(point => origin + point)], [.. looks]);
        Bead = new Bead(() => [.. _courses.SelectMany(Sections)]);
    }

    public ThreadPathData Path { get; }

    public Bead Bead { get; }

    /// <summary>The lines that cover a form which stands at an origin, in printing order.</summary>
    public static IEnumerable<Strand> Covering(Form form, Vector3 origin)
    {
        var (group, length) = (new List<Course>(), 0f);
        foreach (var course in form.Weave == Weave.Rings ? Rings(form) : Fibres(form))
        {
            group.Add(course);
            length += course.Length;
            if (length >= ShortestLine && (form.Weave == Weave.Rings || group.Count % 2 == 0))
            {
                yield return new Strand(form, origin, [.. group]);
                (group, length) = ([], 0);
            }
        }

        if (group.Count > 0)
        {
            yield return new Strand(form, origin, [.. group]);
        }
    }

    // Each ring begins and ends at the back, where its seam does not show.
    private static IEnumerable<Course> Rings(Form form)
    {
        var count = (int)MathF.Ceiling(form.Length / form.Pitch);
        return from ring in Enumerable.Range(0, count)
               let along = (ring + 0.5f) / count
               let girth = form.GirthAt(along)
               select new Course(new(along, -0.5f), new(along, 0.5f), new(0.5f / count, 0), girth, StepsOver(form, girth));
    }

    private static IEnumerable<Course> Fibres(Form form)
    {
        var share = form.Weave == Weave.FrontFibres ? FrontShare : 1;
        var girth = Enumerable.Range(1, 7).Max(eighth => form.GirthAt(eighth / 8f));
        var count = 2 * Math.Max(2, (int)MathF.Round(girth * share / form.Pitch / 2));
        return from fibre in Enumerable.Range(0, count)
               let around = share * ((fibre + 0.5f) / count - 0.5f)
               let start = fibre % 2
               let right = new Vector2(0, (start - 0.5f) * share / count)
               select new Course(new(start, around), new(1 - start, around), right, form.Length, StepsOver(form, form.Length));
    }

    private static int StepsOver(Form form, float length) => Math.Max(8, (int)MathF.Ceiling(length / form.Step));

    // A head that stood straight on the surface would hide its own work, so it leans up and away from the middle.
    private Vector3 LookAt(Vector2 place, Vector3 point) =>
        Maths.Direction(_form.NormalAt(place.X, place.Y) * new Vector3(0.9f, 0.2f, 0.7f)
            + new Vector3(Math.Clamp(point.X, -0.7f, 0.7f), 0.55f, -0.55f));

    private IEnumerable<BeadSection> Sections(Course course)
    {
        // No two threads are quite the same shade.
        var shade = 0.05f * (1 + Noise.At(new Vector3(course.From * 97.3f, course.Length * 13)));
        return course.Places().Select((place, index) =>
        {
            var (left, right) = (Surface(place - course.Right), Surface(place + course.Right));
            var (middle, across) = (Surface(place), right.Position - left.Position);
            var tilt = Maths.Direction(across) * Roundness;
            var crest = middle.Position + middle.Normal * (Relief * MathF.Min(across.Length(), _form.Pitch));
            return new BeadSection(
                new(left.Position, Maths.Direction(left.Normal - tilt), left.Color.Shaded(shade + GrooveShade)),
                new(crest, middle.Normal, middle.Color.Darker(shade / 3)),
                new(right.Position, Maths.Direction(right.Normal + tilt), right.Color.Shaded(shade + GrooveShade)),
                BeginsCourse: index == 0);
        });
    }

    private BeadPoint Surface(Vector2 place)
    {
        var point = _form.PointAt(place.X, place.Y);
        return new BeadPoint(_origin + point, _form.NormalAt(place.X, place.Y), _form.ColorAt(place.X, point));
    }

    /// <summary>A straight run in a form's coordinates. <c>Right</c> leads from its middle to its edge.</summary>
    private sealed record Course(Vector2 From, Vector2 To, Vector2 Right, float Length, int Steps)
    {
        public IEnumerable<Vector2> Places() =>
            Enumerable.Range(0, Steps + 1).Select(step => Vector2.Lerp(From, To, Spread((float)step / Steps)));

        // A fibre's points crowd towards the poles, where a form bends most.
        private float Spread(float t) => From.X == To.X ? t : float.Lerp(t, Maths.SmoothStep(0, 1, t), 0.5f);
    }
}
