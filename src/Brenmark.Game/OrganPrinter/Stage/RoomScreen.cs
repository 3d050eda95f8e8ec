/*
 * Lays out the overlay of the printer room on a given canvas and exposes the parts that others
 * drive: the return button, the hints and the blocker. The printers come from a function, asked
 * again at each use, so the return button and the hints follow whichever room is shown. Each hint
 * pairs a text bubble with a pointer whose place is worked out from the scene by a function that
 * may give none.
 */
using Brenmark.Body.Hud;
using Brenmark.Body.Stage.Overlay;
using Brenmark.Monetization.Stage;

namespace Brenmark.OrganPrinter.Stage;

/// <summary>The screen over the printer room: the wallet, the way back, the tutorial's hints and the arrival's blocker.</summary>
public sealed class RoomScreen
{
    private const float HintY = 806;

    private readonly Element _screen;

    internal RoomScreen(SceneObject canvas, OffersStage offers, Func<PrinterHandler> shownPrinters)
    {
        _screen = canvas.Get<Element>();
        var wallet = _screen.Wallet("Wallet", Icons.Coin).Placed(ScreenPlan.Wallet);
        wallet.Object.Add(new ResourcePanelUI { MoneyText = wallet.Label });
        Return = BuildReturn(offers, shownPrinters);
        // The tutorial finds a hint by its step's number, so the order here has to follow the
        // steps.
        Hints =
        [
            Hint("SelectHint", "Tap a piece to pick it up", Icons.Hand, FirstPiece),
            Hint("SendHint", "Tap the printer to print it", Icons.Printer, FirstPrinter),
            Hint("CollectHint", "Done! Tap to collect it", Icons.Tick, FirstPrinter),
            Hint("SendNextHint", "Now print the next piece", Icons.Printer, FirstPrinter),
            Hint("ReturnHint", "Go back while it prints", Icons.Body, BesideReturn, isArrow: true),
        ];
        Blocker = _screen.Box("Arrival blocker").Blocking().Inactive().Object;

        // Takes a point in the first printer's own space to the world and then to the screen, so
        // the hand stays on the printer when the camera or the shown room changes.
        Vector2? FirstPrinter() => PixelOf(shownPrinters().Printers[0].Object.ToWorld(new Vector3(0.12f, 0.52f, 0)));
    }

    public Button Return { get; }

    /// <summary>By the tutorial's step.</summary>
    public IReadOnlyList<SceneObject> Hints { get; }

    public SceneObject Blocker { get; }

    /// <summary>
    /// Gives null while there is no main camera, which leaves a hint without a place.
    /// </summary>
    private static Vector2? PixelOf(Vector3 point) => Camera.Main?.PixelOf(point);

    /// <summary>
    /// The list pattern covers the empty line: with no piece waiting there is nothing to point at,
    /// and the result is null.
    /// </summary>
    private static Vector2? FirstPiece() =>
        PrinterLineController.GetInstance().PrinterLineList is [var first, ..] ? PixelOf(first.Position) : null;

    private Vector2? BesideReturn() => Return.Element.ToScreen(Anchor.Left);

    private Button BuildReturn(OffersStage offers, Func<PrinterHandler> shownPrinters)
    {
        var holder = _screen.Box("Way back").Sized(0).AtRight(98, 480);
        var button = holder.SquareButton("BackToBody", Icons.Body, Palette.Vein, text: "BODY");
        // Building this also moves the auto replacement icon, which belongs to the offers, to the
        // left edge at 480, level with the way back on the right.
        var handler = holder.Object.Add(new PrinterImageHandler
        {
            AutoReplacementButton = offers.AutoReplacement.AutoReplacementIcon.Get<Element>().AtLeft(100, 480),
            PrinterHandler = shownPrinters,
            ThresholdSpriteList = Icons.Organs,
            MovingObject = made => made.Add<Image>().Sized(150).KeepingAspect(),
            GameplayButton = button.Element,
        });
        return button.Button.OnClick(handler.ReturnButtonClick);
    }

    /// <summary>
    /// The bubble keeps a fixed place at the bottom, while the pointer is pinned to a moving one.
    /// Both hang on one inactive box, so switching that box shows or hides the whole hint.
    /// </summary>
    private SceneObject Hint(string name, string text, Sprite icon, Func<Vector2?> place, bool isArrow = false)
    {
        var hint = _screen.Box(name).Inactive();
        hint.Hint("Bubble", text, icon, 820, 130).AtBottom(HintY);
        var pointer = isArrow ? hint.Arrow("Arrow").Turned(90) : hint.TappingHand("Hand");
        pointer.Object.Add(new Pinned { Place = place });
        return hint.Object;
    }
}
