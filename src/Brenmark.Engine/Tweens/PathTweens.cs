namespace Brenmark.Engine.Tweens;

/// <summary>Tweens that lead an object from where it stands through points of the world.</summary>
public static class PathTweens
{
    private const int CurveResolution = 10;

    extension(SceneObject self)
    {
        public Tween MoveAlongCurve(IReadOnlyList<Vector3> points, float seconds)
        {
            var startsHere = points.Count > 0 && Vector3.Distance(points[0], self.Position) < 1e-4f;
            var curve = new Polyline();
            curve.AddCurve(startsHere ? [.. points] : [self.Position, .. points], CurveResolution);
            return new Tween(self, seconds, () => t => self.Position = curve.PointAt(t * curve.Length));
        }

        /// <summary>
        /// In straight lines at an even speed, in units a second. Every waypoint is reported, however long the frame:
        /// 0 is where the object stood, and 1 the first of the points.
        /// </summary>
        public Tween MoveAlongPath(IReadOnlyCollection<Vector3> points, float speed, Action<int>? onWaypoint = null)
        {
            var path = new Polyline(points.Count + 1);
            foreach (var point in points.Prepend(self.Position))
            {
                path.Add(point);
            }

            var next = 0;
            Tween tween = null!;
            tween = new Tween(self, speed > 0 ? path.Length / speed : float.PositiveInfinity, () => t =>
            {
                var distance = t * path.Length;
                self.Position = path.PointAt(distance);
                while (onWaypoint is not null && next < path.Count && path.DistanceTo(next) <= distance && tween.IsRunning)
                {
                    Guard.Call(next++, onWaypoint);
                }
            });
            return tween.Linear();
        }
    }
}
