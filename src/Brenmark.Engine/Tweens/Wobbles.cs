namespace Brenmark.Engine.Tweens;

/// <summary>Tweens that swing an object's scale about and leave it as it was.</summary>
public static class Wobbles
{
    private const int SwingsPerSecond = 10;

    extension(SceneObject self)
    {
        public Tween Punch(float amount, float seconds) => self.Punch(new Vector3(amount), seconds);

        /// <summary>Adds to the scale and springs back, swinging to either side of it.</summary>
        public Tween Punch(Vector3 amount, float seconds) => Wobble(self, seconds, swing => swing % 2 == 0 ? amount : -amount);

        /// <summary>Swings to and fro, each time in a new direction.</summary>
        public Tween Shake(float strength, float seconds) => Wobble(self, seconds, swing =>
        {
            var direction = Maths.Direction(new Vector3(Chance.Range(0.2f, 1), -Chance.Range(0.2f, 1), Chance.Range(-1f, 1)));
            return direction * (swing % 2 == 0 ? strength : -strength);
        });
    }

    private static Tween Wobble(SceneObject target, float seconds, Func<int, Vector3> swingAt)
    {
        var swings = Math.Max(2, (int)(SwingsPerSecond * seconds));
        var offsets = new Vector3[swings + 1];
        for (var swing = 0; swing < swings - 1; swing++)
        {
            offsets[swing + 1] = swingAt(swing) * (1 - (float)swing / swings);
        }

        Tween tween = null!;
        tween = new Tween(target, seconds, () =>
        {
            // Starting from the middle of another wobble would leave the object a little larger each time.
            var rest = Tween.RestingScaleOf(target) ?? target.LocalScale;
            tween.RestingScale = rest;
            return t => target.LocalScale = rest + OffsetAt(offsets, t);
        });
        return tween.Linear();
    }

    // The swings slow down: the nth takes n times as long as the first.
    private static Vector3 OffsetAt(Vector3[] offsets, float t)
    {
        var swings = offsets.Length - 1;
        var beats = t * swings * (swings + 1) / 2;
        for (var swing = 1; swing <= swings; swing++)
        {
            if (beats < swing)
            {
                return Vector3.Lerp(offsets[swing - 1], offsets[swing], Ease.Out.At(beats / swing));
            }

            beats -= swing;
        }

        return Vector3.Zero;
    }
}
