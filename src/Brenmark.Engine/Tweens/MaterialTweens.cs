namespace Brenmark.Engine.Tweens;

/// <summary>Tweens of a material's values, and the killing of those of a material or a component.</summary>
public static class MaterialTweens
{
    extension(Material self)
    {
        public void KillTweens() => Tween.KillAll(self);

        public Tween ColorTo(Color color, float seconds) =>
            Tween.Of(self, () => self.Color, value => self.Color = value, color, seconds);

        public Tween FadeTo(float alpha, float seconds) =>
            Tween.Of(self, () => self.Color.A, value => self.Color = self.Color.WithAlpha(value), alpha, seconds);

        public Tween OffsetTo(Vector2 offset, float seconds) =>
            Tween.Of(self, () => self.TextureOffset, value => self.TextureOffset = value, offset, seconds);
    }

    extension(Component self)
    {
        /// <summary>Of the component's own values; the tweens of a pose belong to its object.</summary>
        public void KillTweens() => Tween.KillAll(self);
    }
}
