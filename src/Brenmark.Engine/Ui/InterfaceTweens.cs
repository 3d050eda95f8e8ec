namespace Brenmark.Engine.Ui;

/// <summary>Tweens of the interface's values. A move belongs to the object, like any pose; the rest to the element.</summary>
public static class InterfaceTweens
{
    extension(Element self)
    {
        public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
            Tween.Of(self.Object, () => self.AnchoredPosition, value => self.AnchoredPosition = value, position, seconds);
    }

    extension(Graphic self)
    {
        public Tween ColorTo(Color color, float seconds) =>
            Tween.Of(self, () => self.Color, value => self.Color = value, color, seconds);

        public Tween FadeTo(float alpha, float seconds) =>
            Tween.Of(self, () => self.Alpha, value => self.Alpha = value, alpha, seconds);
    }

    extension(Image self)
    {
        public Tween FillTo(float amount, float seconds) =>
            Tween.Of(self, () => self.FillAmount, value => self.FillAmount = value, amount, seconds);
    }
}
