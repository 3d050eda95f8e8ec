namespace Brenmark.Look;

/// <summary>Chained settings that keep a widget moving. They own its scale, turn or place: tween its parent instead.</summary>
public static class Flourishes
{
    extension<T>(T self)
        where T : Widget
    {
        public T Pulsing(float amount = 0.07f, float period = 0.9f) =>
            self.Moving(period, (element, t) => element.Scaled(1 + amount * Swell(t)));

        public T Spinning(float period = 18) => self.Moving(period, (element, t) => element.Turned(-360 * t));

        public T Rocking(float degrees = 6, float period = 1.6f) =>
            self.Moving(period, (element, t) => element.Turned(degrees * MathF.Sin(MathF.Tau * t)));

        /// <summary>To and fro from where it is now.</summary>
        public T Bobbing(float x, float y, float period = 0.9f)
        {
            var home = self.Element.AnchoredPosition;
            return self.Moving(period, (element, t) => element.AnchoredPosition = home + new Vector2(x, y) * Swell(t));
        }

        /// <summary>One way from where it is now, fading at both ends.</summary>
        public T Swiping(float x, float y, float period = 1.6f)
        {
            var home = self.Element.AnchoredPosition;
            return self.Moving(period, (element, t) =>
            {
                element.AnchoredPosition = home + new Vector2(x, y) * Ease.InOut.At(Maths.Clamp01(t * 1.5f - 0.25f));
                element.Opacity = Maths.Clamp01(8 * MathF.Min(t, 1 - t));
            });
        }

        /// <summary>Falls from where it is now, swaying and tumbling; it begins a share of the way down.</summary>
        public T Fluttering(float drop, float period, float start)
        {
            var home = self.Element.AnchoredPosition;
            return self.Moving(period, (element, t) =>
            {
                var fallen = (t + start) % 1;
                var sway = MathF.Tau * (3 * fallen + start);
                element.AnchoredPosition = home + new Vector2(40 * MathF.Sin(sway), -drop * fallen);
                element.Turned(900 * fallen).Object.Scaled(1, 0.65f + 0.35f * MathF.Cos(3 * sway), 1);
            });
        }

        /// <summary>Grows and fades, starting in the middle of each period.</summary>
        public T Rippling(float period = 0.8f) => self.Moving(period, (element, t) =>
        {
            var spread = (t + 0.5f) % 1;
            element.Scaled(0.15f + 0.85f * Ease.Out.At(spread)).Opacity = 1 - spread;
        });

        /// <summary>Once, each time it appears.</summary>
        public T PoppingIn(float from = 0.88f, float seconds = 0.24f) =>
            self.Moving(seconds, (element, t) => element.Scaled(from + (1 - from) * Ease.OutBack.At(t)), repeats: false);

        private T Moving(float period, Action<Element, float> pose, bool repeats = true)
        {
            self.Object.Add(new Flourish { Period = period, Pose = pose, Repeats = repeats });
            return self;
        }
    }

    private static float Swell(float t) => 0.5f - 0.5f * MathF.Cos(MathF.Tau * t);
}
