/*
 * Builds the signs, markers and pop-up that show the state of organs and veins, and hands most of
 * them back wrapped in the component or record that drives them. Nothing is stored here: each
 * method hangs its parts on the scene object it is given. The lock, heal and finished signs and
 * the pop-up start inactive, so their holders must show them when needed. The signs are sized in
 * pixels and shrunk into the world by Scale, whereas the pop-up is a screen canvas.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;
using Brenmark.Body.Stage.Models;
using Brenmark.Surgery;

namespace Brenmark.Body.Stage;

/// <summary>The signs that hover over organs and veins, and the organ pop-up.</summary>
public static class BodySigns
{
    /// <summary>Makes a pixel of a sign about one pixel of the screen.</summary>
    public const float Scale = 0.0024f;

    /// <summary>Nothing on it stops the pointer, since the tap that opens the lock is on the organ below.</summary>
    public static LockSign Lock(SceneObject organ, float scale = Scale)
    {
        var sign = organ.Sign("Lock", 200, 200, scale).Inactive();
        // A box of no size acts as a single point, so the rays and the padlock are placed, shown
        // and hidden together.
        var open = sign.Box("Open").Sized(0).At(0, 36);
        open.Rays("Rays", 200, Palette.Money);
        open.Icon("Padlock", Icons.OpenLock, 92).Rocking(9, 0.9f);
        var closed = sign.Icon("Closed", Icons.Lock, 76).At(0, 22);
        return new LockSign(sign.Object, closed.Object, open.Object, sign.Heading("Text", "", 50).Sized(150, 90).At(0, -40));
    }

    /// <summary>The first three stand in a row, and the two that merging adds stand below.</summary>
    public static VeinPoint[] SlotMarkers(SceneObject organ, float height)
    {
        const float Spacing = 0.085f;
        return [.. Enumerable.Range(0, BodyContent.VeinSlots).Select(Marker)];

        VeinPoint Marker(int slot)
        {
            // Slots 0 to 2 get columns -1, 0 and 1; slots 3 and 4 get -0.5 and 0.5, one row down.
            // With the spacing of 0.085, each lower bead sits between two upper ones and about
            // 0.085 from both, as in a triangle of equal sides.
            var (column, row) = slot < 3 ? (slot - 1f, 0) : (slot - 3.5f, -0.87f);
            var bead = organ.Showing("Slot", PropModels.SlotMarker, new Material { Glow = 0.6f });
            bead.IsOverModels = true;
            return bead.Object.At(column * Spacing, height, row * Spacing + 0.03f).Add(new VeinPoint { Renderer = bead });
        }
    }

    /// <summary>The pooled text of an organ that has no slot left.</summary>
    public static void FullText(SceneObject made)
    {
        made.FloatingText("FULL", 0.17f).Tinted(Palette.Money);
        made.Add(new InGameTextHandler { DisableTime = 1.2f, ScaleDown = 0.8f });
    }

    public static HealCanvas Heal(SceneObject organ)
    {
        var sign = organ.Sign("Heal", 200, 200, Scale).Inactive();
        var progress = sign.Plate("Progress", 200, 64);
        progress.Icon("Icon", Icons.Printer, 76).AtLeft(14);
        return new HealCanvas(
            sign.Object,
            DeadPrompt: Prompt("Print", Icons.Printer, Palette.Vein, "PRINT"),
            BrokenPrompt: Prompt("Operate", Icons.FirstAid, Palette.Go, "HEAL"),
            progress.Object,
            progress.Text("Count", "", 36).Filling(54, 4, 14, 4));

        // Both prompts take the same spot below the organ, so only one should show at a time. The
        // pulse is on the holder, which leaves the button's own scale alone.
        Button Prompt(string name, Sprite icon, Color color, string text) =>
            sign.Box($"{name} holder").Sized(0).At(0, -70).Pulsing().RoundButton(name, icon, color, 116, text).Button;
    }

    /// <summary>Beside the break, on the side away from the heart.</summary>
    public static void FixButton(SceneObject holder)
    {
        var sign = holder.Sign("Sign", 120, 120, Scale);
        sign.SortOrder = 1;
        // An organ at a greater X than the heart gets +90 and one at a smaller X gets -90; a
        // difference of exactly zero counts as positive.
        var beside = MathF.CopySign(90, holder.Position.X - Anatomy.Heart.Position.X);
        var button = sign.RoundButton("Fix vein", Icons.BrokenVein, Palette.Level, 112, "FIX").At(beside, 0);
        sign.Object.Add(new VeinFixButton { Button = button.Button, Image = button.Face });
    }

    public static SceneObject FinishedMark(SceneObject organ)
    {
        var sign = organ.Sign("Finished", 70, 70, Scale).Inactive();
        var disc = sign.Image("Disc", Surfaces.Key(new Vector2(62), 31, Palette.Paper)).PoppingIn(0, 0.4f);
        disc.Icon("Tick", Icons.Tick, 46).At(0, 3);
        return sign.Object;
    }

    /// <summary>A card that stands above the organ and points at it.</summary>
    internal static OrganPopUpManager PopUp(SceneObject root)
    {
        // The manager sits on the canvas's parent, so it stays active while the canvas is hidden
        // and can open it.
        var manager = root.Child("Organ status");
        var canvas = manager.ScreenCanvas("Organ pop-up", SortOrders.ModePopUps).Inactive();
        canvas.Blocker().Tinted(Palette.Dim.WithAlpha(0.4f));

        // The arrow and the card hang from one point of no size, so moving the panel carries both
        // and keeps the card 400 above that point.
        var panel = canvas.Box("Panel").Sized(0);
        panel.Arrow("Arrow", 96).At(0, 56);
        var card = panel.Panel("Card", 580, 470).At(0, 400);
        var picture = card.Showcase("Picture", Icons.SadHeart, 190, Palette.Sky).At(0, 42);
        var title = card.Ribbon("Ribbon", "", 610, Palette.Blood).AtTop(6);
        var heal = card.PushButton("Heal", "HEAL", Icons.FirstAid, Palette.Go, 400, 128).AtBottom(108);
        // The picture is found by the child name "Icon" inside the showcase; if that name changes,
        // the lookup gives null and building the pop-up fails.
        var popUp = manager.Add(new OrganPopUpManager
        {
            OrganPopUpUI = canvas.Object,
            Panel = panel,
            OrganText = title.Label,
            OrganPicture = picture.Object.FindChild("Icon")!.Get<Image>(),
            OrganSprites = Icons.Organs,
            OrganGameButton = heal.Button,
            OrganGameButtonImage = heal.Icon,
            DeadOrganButtonSprite = Icons.Printer,
            BrokenOrganButtonSprite = Icons.FirstAid,
        });
        // Wired last, because the click handler belongs to the manager that has only now been
        // created.
        card.CloseButton().At(-30, -140).OnClick(popUp.ClosePopUpUI);
        return popUp;
    }
}
