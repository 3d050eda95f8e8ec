/*
 * Builds the level-fail pop-up on a canvas that already exists, and the no-connection notice on a
 * modal canvas of its own. Retrying goes through StageFailController, while the notice is returned
 * inactive for its owner to show and hide.
 */
using Brenmark.Shell.Screens;

namespace Brenmark.Shell.Stage;

/// <summary>The two screens that bring bad news.</summary>
public static class NoticeScreens
{
    public static void LevelFail(SceneObject canvas)
    {
        // The controller goes on the canvas first because the retry button below is bound to its
        // method.
        var controller = canvas.Add<StageFailController>();
        var panel = canvas.Get<Element>().PopUp("LevelFail", "LEVEL FAILED", 860, 940, Palette.Blood).View;
        panel.Showcase("Heart", Icons.SadHeart, 400, Palette.Mist).AtTop(350);
        panel.Prose("Advice", "Your patient still needs you!", 46).Sized(740, 80).AtTop(620);
        panel.PushButton("Retry", "RETRY", Icons.Restore, Palette.Go).AtBottom(160)
            .OnClick(controller.OnLevelFailRetryButtonClicked);
    }

    /// <summary>It has no button: it goes by itself once the network is back.</summary>
    public static SceneObject NoConnection(SceneObject root)
    {
        var screen = root.ModalCanvas("NoConnection", SortOrders.NoConnection).Inactive();
        var panel = screen.PopUp("PopUp", "NO CONNECTION", 860, 900, Palette.Blood).View;
        panel.Showcase("Signal", Icons.NoConnection, 360, Palette.Sky.Lighter(0.4f)).AtTop(320);
        panel.Prose("Advice", "Please check your network. The game goes on as soon as you are back online.")
            .Sized(700, 180).AtTop(610);

        var dots = panel.Row("Waiting").Spacing(22).AtBottom(120);
        // Slightly different periods make the dots run apart: the first and the third meet again
        // only after 9.9, which is eleven beats of one and nine of the other.
        foreach (var period in (float[])[0.9f, 1, 1.1f])
        {
            dots.Tile("Dot", 44, 44, Palette.Sky, radius: 22).Pulsing(0.3f, period);
        }

        return screen.Object;
    }
}
