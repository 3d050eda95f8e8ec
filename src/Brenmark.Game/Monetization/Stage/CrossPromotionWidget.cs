using Brenmark.Monetization.Store;

namespace Brenmark.Monetization.Stage;

/// <summary>The publisher's poster for another game. There is no such game, so pressing it does nothing.</summary>
public static class CrossPromotionWidget
{
    public static SceneObject Build(SceneObject canvas)
    {
        var poster = canvas.Get<Element>().Tile("CrossPromotion", 220, 270, Palette.Level, 36)
            .Placed(new Vector2(255, 1630)).Turned(4).Blocking().PoppingIn().Inactive();
        poster.Rays("Rays", 216, Color.White).At(0, 24);
        poster.Icon("Germ", Icons.Germ, 150).At(0, 26).Rocking(9);
        poster.Heading("Name", "GERM RUSH", 34).Sized(196, 48).AtBottom(72).Tinted(Palette.Money);
        poster.Text("Notice", "Simulated ad", 21).Sized(190, 28).AtBottom(37);
        poster.Object.Layer = CrossPromoController.WidgetLayer;
        return poster.Object;
    }
}
