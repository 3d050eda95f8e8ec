using Brenmark.Body.Shop;

namespace Brenmark.Body.Stage.Overlay;

/// <summary>The hands and trails with which the body's and the robot's tutorials point.</summary>
public static class Lessons
{
    public static Vector2? PixelOf(Component? target) => target is null ? null : Camera.Main?.PixelOf(target.Object.Position);

    public static void Pin(Element hand, Func<Vector2?> place) => hand.Object.Add(new Pinned { Place = place });

    public static SceneObject AtCard(SceneObject hint, ShopSlot slot)
    {
        Pin(hint.Get<Element>().TappingHand("Hand", 104), () => slot.Card.Object.Position.AsVector2() + new Vector2(44, 50));
        return hint;
    }

    /// <summary>A dotted way from a heart to the brain. It leads through the hints, so its words are beside the head.</summary>
    public static SceneObject DrawingLesson(this Widget screen, string name, string text, Component heart, float length)
    {
        var lesson = screen.Box(name).Inactive();
        lesson.Hint("Words", text, width: 300, height: 210).Placed(new Vector2(170, 1400));
        var way = lesson.Box("Way").Sized(0);
        Pin(way, () => PixelOf(heart));
        for (var y = 110f; y < length - 60; y += 50)
        {
            way.Image("Dot", Surfaces.Hoop(0.5f)).Sized(30).At(0, y).Tinted(Palette.Navy)
                .Image("Core", Surfaces.Hoop(0.5f)).Filling(5).Tinted(Palette.Money);
        }

        way.Image("Start", Surfaces.Hoop(0.07f)).Sized(240).Rippling(1.6f);
        way.Image("Goal", Surfaces.Hoop(0.07f)).Sized(240).At(0, length).Rippling(1.6f);
        way.DraggingHand("Hand", 0, length);
        return lesson.Object;
    }
}
