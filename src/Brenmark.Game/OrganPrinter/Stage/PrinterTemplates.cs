/*
 * Dresses an empty scene object as a working printer. Printer adds the casing, the signs and the
 * three components that share the work (lock, input and machine), then joins the buy buttons to
 * them. Head and Debris are handed over as builders, the first to the machine and the second to
 * the shell's pool, and run when a head or a crumb stream is wanted. The signs start hidden, so
 * the components that receive them decide when they show.
 */
using Brenmark.Body.Stage;
using Brenmark.Monetization.Offers;
using Brenmark.OrganPrinter.Stage.Models;

namespace Brenmark.OrganPrinter.Stage;

/// <summary>A piece printer with its signs, its head, and what flies from the head.</summary>
internal static class PrinterTemplates
{
    /// <summary>Makes a pixel of a sign about one pixel of the screen when all nine printers show.</summary>
    private const float SignScale = 0.004f;

    /// <summary>
    /// The printer's collider reaches to -0.38, half its depth of 0.76, so the signs stand 0.09 in
    /// front of it.
    /// </summary>
    private const float SignDepth = -0.47f;

    private static readonly Particles[] Crumbs =
    [
        new(ParticleShape.Dot) { Duration = 0.6f, Lifetime = 0.5f, Size = 0.04f, Speed = 0.55f, Spread = 200, Gravity = 1.6f },
    ];

    private static readonly Particles[] HotTip =
    [
        new(ParticleShape.Glow) { Count = 3, Colors = [Palette.Money], Duration = 0.6f, Size = 0.05f, Speed = 0 },
    ];

    /// <summary>
    /// The index goes to the lock and to both video offers, which ties a purchase or a reward to
    /// this one printer; it has to differ between the printers of all rooms.
    /// </summary>
    public static PrinterInputHandler Printer(SceneObject printer, int index)
    {
        printer.Add(new BoxCollider { Center = new Vector3(0, 0.63f, 0), Size = new Vector3(0.9f, 1.06f, 0.76f) });
        var casing = printer.Showing("Casing", PrinterModels.Casings[0], Finishes.Plastic);
        var light = printer.Showing("Light", PrinterModels.Light, new Material { Glow = 1 });
        light.CastsShadow = false;
        var printerLock = printer.Add(new PrinterLock
        {
            PrinterIndex = index,
            Look = new PrinterLook(casing, light, PrinterModels.Casings),
            Unlock = UnlockSign(printer, index),
            Upgrade = UpgradeSign(printer, index),
        });

        var progress = Sign(printer, "Progress", 0.955f);
        var tick = Sign(printer, "Ready", 0.9f);
        // The empty box carries the bobbing and the disc inside it the popping in, so the two
        // animations work on different elements and do not overwrite each other.
        tick.Box("Bob").Sized(0).At(84, 0).Bobbing(0, 6).Tile("Disc", 72, 72, Palette.Paper).PoppingIn(0, 0.35f)
            .Icon("Tick", Icons.Tick, 54).At(0, 3);
        var input = printer.Add(new PrinterInputHandler
        {
            BarCanvas = progress.Object,
            BarFillImage = progress.Bar("Bar", 170, 28, Palette.Lime).Fill,
            TickObject = tick.Object,
        });
        var machine = printer.Add(new PrinterMachineHandler { PrinterMachinePrefab = Head });

        printerLock.Unlock.Buy.OnClick(printerLock.BuyButtonPressed);
        // One press is handed to the machine, the lock and the input in turn; a handler left out
        // of this chain would not hear of the upgrade from the button.
        printerLock.Upgrade.Buy.OnClick(machine.UpgradePrinter).OnClick(printerLock.UpgradePrinter).OnClick(input.UpgradePrinter);
        return input;
    }

    public static void Debris(SceneObject made) => made.Add(Stream(Crumbs));

    private static ParticleEmitter Stream(Particles[] effect) =>
        new() { Effect = effect, IsLooping = true, IsOverModels = false };

    private static void Head(SceneObject head)
    {
        // Makes a nozzle for each head model, all at the same place under the head.
        foreach (var model in PrinterModels.Heads)
        {
            // Cancels the head's own scale, so the nozzle keeps its modelled size: under a head
            // scaled by 2 it would be scaled by 0.5, which gives 1 again.
            var nozzle = head.Showing("Nozzle", model, Finishes.Plastic).Object.Scaled(1 / PrinterMachineHandler.HeadScale);
            nozzle.Showing("Gantry", PrinterModels.Gantry, Finishes.Plastic).Object.Add(new Gantry { Printer = head.Parent! });
        }

        head.Child("Hot tip").At(0, 0, -0.02f).Add(Stream(HotTip));
    }

    /// <summary>
    /// A sign is 230 by 100 pixels, at 0.004 each 0.92 by 0.4 units, which is narrower than the one
    /// unit between neighbouring printers.
    /// </summary>
    private static Canvas Sign(SceneObject printer, string name, float height)
    {
        var sign = printer.WorldCanvas(name, 230, 100, SignScale).Inactive();
        sign.Object.At(0, height, SignDepth);
        return sign;
    }

    private static UnlockSign UnlockSign(SceneObject printer, int index)
    {
        var sign = Sign(printer, "Locked", 0.36f);
        sign.Icon("Padlock", Icons.Lock, 104).At(0, 94);
        var buy = sign.PushButton("Buy", "", Icons.Coin, Palette.Go, 196, 76);
        var video = sign.VideoButton("Video", "", 196, 76).Inactive();
        var offer = video.Offering(new RewardedOrganPiecePrinter { PrinterIndex = index });
        return new UnlockSign(sign.Object, buy.Button, buy.Caption, offer, video.Caption);
    }

    /// <summary>
    /// The video button shows the price as a coin and caption with a red line across them, and FREE
    /// beneath. The line sits at the coin's height, 17.
    /// </summary>
    private static UpgradeSign UpgradeSign(SceneObject printer, int index)
    {
        var sign = Sign(printer, "Upgrade", -0.02f);
        var buy = Priced(sign.PushButton("Buy", "", Icons.Upgrade, Palette.Go, 196, 76));
        var video = Priced(sign.VideoButton("Video", "", 196, 76).Inactive());
        video.Caption.Aligned(Anchor.Top);
        video.Text("Free", "FREE", 21).Sized(120, 26).At(28, -9);
        video.Image("Struck out").Tinted(Palette.Blood).Sized(100, 3).At(28, 17).Turned(6);
        var offer = video.Offering(new RewardedOrganPiecePrinterUpgrade { PrinterIndex = index });
        return new UpgradeSign(sign.Object, buy.Button, buy.Caption, offer, video.Caption);

        // Gives both buttons the same room for a price and the same coin, and returns the button
        // so that the call can wrap its creation.
        static KitButton Priced(KitButton button)
        {
            button.Caption.Sized(120, 56).At(28, 4).FontSize = 21;
            button.Icon("Coin", Icons.Coin, 25).At(-8, 17);
            return button;
        }
    }
}
