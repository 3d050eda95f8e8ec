namespace Brenmark.Look;

/// <summary>What tells the player where to press. None stops the pointer, and each moves inside a holder that stays put.</summary>
public static class Hints
{
    extension(Widget parent)
    {
        /// <summary>A speech bubble, with an icon at its left if one is given.</summary>
        public Readout Hint(string name, string text, Sprite? icon = null, float width = 760, float height = 130)
        {
            var holder = parent.Box(name).Sized(width, height);
            var bubble = holder.Image("Bubble", Surfaces.Bubble).Filling().Pulsing(0.02f, 1.6f);
            var iconSize = icon is null ? 0 : MathF.Min(height * 0.74f, 120);
            if (icon is not null)
            {
                bubble.Icon("Icon", icon, iconSize).AtLeft(24 + iconSize / 2, 3);
            }

            var label = bubble.Prose("Text", text, 44).Tinted(Palette.Navy).Filling(32 + iconSize, 12, 32, 20);
            return holder.Object.Add(new Readout { Picture = bubble, Label = label });
        }

        /// <summary>A still hand whose pivot is its fingertip.</summary>
        public Image Hand(string name, float size = 170) => parent.Icon(name, Icons.Hand, size).Pivoted(Icons.Fingertip);

        /// <summary>A hand that taps at its holder's position.</summary>
        public Element TappingHand(string name, float size = 170, float period = 0.8f)
        {
            var holder = parent.Box(name).Sized(0);
            holder.Image("Wave", Surfaces.Hoop(0.07f)).Sized(size).Rippling(period);
            holder.Hand("Hand", size).At(size * 0.05f, -size * 0.1f).Bobbing(-size * 0.05f, size * 0.1f, period);
            return holder;
        }

        /// <summary>A hand that drags from its holder's position by the given distance, again and again.</summary>
        public Element DraggingHand(string name, float x, float y, float size = 170)
        {
            var holder = parent.Box(name).Sized(0);
            holder.Hand("Hand", size).Swiping(x, y);
            return holder;
        }

        /// <summary>A bobbing arrow with its tip at its holder's position. It points down until the holder is turned.</summary>
        public Element Arrow(string name, float size = 140)
        {
            var holder = parent.Box(name).Sized(0);
            holder.Icon("Arrow", Icons.ArrowDown, size).Pivoted(Anchor.Bottom).Bobbing(0, size * 0.25f);
            return holder;
        }
    }

    extension(Readout hint)
    {
        /// <summary>Gives a hint a tail, this far right of its middle.</summary>
        public Readout PointingDown(float x = 0)
        {
            hint.Picture.Image("Tail", Surfaces.BubbleTail).AtBottom(-10, x);
            return hint;
        }
    }
}
