/*
 * Builds tweens that write an object's pose through its properties, with the object as their
 * target, which is how IsTweening and KillTweens find them. Tween.Of reads the start through the
 * getter and blends towards the goal, by Slerp for rotations; moves of one axis reach it through
 * OfAxis. JumpTo adds 4 * height * t * (1 - t) to a straight blend: nothing at either end, three
 * quarters of the height at t = 0.25 and all of it at 0.5.
 */
namespace Brenmark.Engine.Tweens;

/// <summary>
/// OfAxis uses the value as an index into a vector, so the order must stay X, Y, Z.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of an object's position, rotation and scale. Those of one axis leave the others alone.</summary>
public static class PoseTweens
{
    extension(SceneObject self)
    {
        public bool IsTweening => Tween.IsTweening(self);

        public void KillTweens() => Tween.KillAll(self);

        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.Of(self, () => self.Position, value => self.Position = value, position, seconds);

        public Tween MoveTo(Axis axis, float to, float seconds) =>
            OfAxis(self, () => self.Position, value => self.Position = value, axis, to, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.Of(self, () => self.LocalPosition, value => self.LocalPosition = value, position, seconds);

        public Tween MoveLocalTo(Axis axis, float to, float seconds) =>
            OfAxis(self, () => self.LocalPosition, value => self.LocalPosition = value, axis, to, seconds);

        public Tween ScaleTo(float scale, float seconds) => self.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.Of(self, () => self.LocalScale, value => self.LocalScale = value, scale, seconds);

        /// <summary>The shortest way round.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.Of(self, () => self.Rotation, value => self.Rotation = value, rotation, seconds, Rotations.Slerp);

        /// <inheritdoc cref="TurnTo(SceneObject, Quaternion, float)"/>
        public Tween TurnTo(Vector3 euler, float seconds) => self.TurnTo(Rotations.FromEuler(euler), seconds);

        /// <inheritdoc cref="TurnTo(SceneObject, Quaternion, float)"/>
        public Tween TurnLocalTo(Vector3 euler, float seconds) => Tween.Of(
            self,
            () => self.LocalRotation,
            value => self.LocalRotation = value,
            Rotations.FromEuler(euler),
            seconds,
            Rotations.Slerp);

        // The rotation is worked out once, at the call, so the turn does not adapt if the object
        // moves meanwhile.
        public Tween TurnToFace(Vector3 worldPoint, float seconds) =>
            self.TurnTo(Rotations.Look(worldPoint - self.Position), seconds);

        /// <summary>One arc that peaks <paramref name="height"/> above the straight way.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds) => Tween.Of(
            self,
            () => self.Position,
            value => self.Position = value,
            position,
            seconds,
            (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t))).Linear();
    }

    /// <summary>
    /// The setter reads the whole vector afresh at each step and replaces one element, so tweens of
    /// X and Y can run side by side on one object.
    /// </summary>
    private static Tween OfAxis(SceneObject target, Func<Vector3> get, Action<Vector3> set, Axis axis, float to, float seconds) =>
        Tween.Of(target, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, seconds);
}
