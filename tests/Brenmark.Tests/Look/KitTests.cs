/*
 * Checks the drawn kit of the interface: that icons stay on their sheets, that a button's look
 * follows the pointer, that hints do not catch taps and that a pop-up grows when drawn. The
 * interface tests build a canvas in a bare scene and steer it through the host's pointer and
 * clock. Icons are painted into a bitmap and judged by their pixels.
 */
using Brenmark.Engine.Ui.Drawing;
using Brenmark.Look;
using SkiaSharp;

namespace Brenmark.Tests.Look;

public class KitTests
{
    [Fact]
    public void Every_icon_paints_something_and_none_is_cut_off_at_its_edges()
    {
        // Reflection finds the sprites, so a new public icon property is covered without a change
        // here.
        var icons = typeof(Icons).GetProperties().Where(property => property.PropertyType == typeof(Sprite));

        var faulty = icons.Where(icon => !FitsItsSheet((Sprite)icon.GetValue(null)!)).Select(icon => icon.Name);

        // Comparing joined names with an empty string puts the names of the faulty icons into the
        // failure message.
        Assert.Equal("", string.Join(", ", faulty));
    }

    [Fact]
    public void A_button_has_a_look_for_each_state_and_its_parts_return_to_their_places()
    {
        UpgradeCard card = null!;
        using var host = TestHost.WithScene(root =>
            card = root.ScreenCanvas("Canvas").UpgradeCard("Card", "INCOME", Icons.Income, Palette.Go));
        var resting = Look();

        host.MoveTo(Screen.Center);
        var hovered = Look();
        host.Press(Screen.Center);
        var pressed = Look();

        // A purchase that empties the wallet disables its button under the pointer.
        card.OnClick(() => card.Disabled());
        host.Release();
        var disabled = Look();
        // The pointer has to leave before the button is enabled again, or it would take on its
        // hovered look and not the resting one.
        host.MoveTo(Vector2.One);
        card.Button.Interactable = true;

        Assert.Distinct([resting.Face, hovered.Face, pressed.Face, disabled.Face]);
        Assert.Equal(resting.PriceHeight - Surfaces.Travel, pressed.PriceHeight);
        Assert.Equal(resting, Look());

        (Sprite? Face, float PriceHeight, Color Tint) Look() => (card.Face.Sprite, card.Price.Object.Position.Y, card.Icon.Color);
    }

    [Fact]
    public void Hints_let_a_tap_through_to_what_they_point_at()
    {
        var taps = 0;
        using var host = TestHost.WithScene(root =>
        {
            var canvas = root.ScreenCanvas("Canvas");
            canvas.VideoButton("Watch").OnClick(() => taps++);
            canvas.Hint("Hint", "Tap here", Icons.Hand).PointingDown();
            canvas.TappingHand("Hand");
            canvas.Arrow("Arrow").At(0, -60);
        });

        host.TapAt(Screen.Center);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_pop_up_grows_to_full_size_as_it_is_drawn_and_then_leaves_its_scale_to_others()
    {
        SceneObject view = null!;
        using var host = TestHost.WithScene(root => view = root.ScreenCanvas("Canvas").PopUp("Offer", "", 800, 800).View.Object);

        Assert.InRange(DrawnScale(), 0.8f, 0.99f);
        host.Wait(1);
        Assert.Equal(1, DrawnScale());
        view.Scaled(0.11f);
        Assert.Equal(0.11f, DrawnScale());

        float DrawnScale()
        {
            // The scale is set in the course of drawing, so a draw must come before the reading.
            new QuadList().OnScreen();
            return view.LocalScale.X;
        }
    }

    /// <summary>
    /// The sprite is painted with a margin of 4 pixels around its sheet; a sheet of 64 by 64 gets a
    /// bitmap of 72 by 72. Clearing under a clip then wipes the sheet alone, so a byte that is
    /// still not zero was painted outside it.
    /// </summary>
    private static bool FitsItsSheet(Sprite sprite)
    {
        const int margin = 4;
        var (width, height) = ((int)sprite.Size.X + 2 * margin, (int)sprite.Size.Y + 2 * margin);
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        sprite.Paint(canvas);
        var isPainted = bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);

        canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y));
        canvas.Clear();
        return isPainted && !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
