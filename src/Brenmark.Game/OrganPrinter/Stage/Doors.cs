/*
 * Adds the door buttons that lead from the body's screen to the printer rooms: one shared door,
 * and one for each organ area. Both kinds put a button inside a holder and pass it to Counting,
 * which adds a badge, a tutorial arrow and the component that drives them.
 */
namespace Brenmark.OrganPrinter.Stage;

/// <summary>The buttons on the body's screen that lead to the printers.</summary>
internal static class Doors
{
    private const float SmallSize = 96;

    // The five stand in a column of their own, inside the screen's right one.
    private static readonly Vector2 FirstOrganDoor = new(868, 1050);
    /// <summary>
    /// The area's number picks the place: area 2 stands at 1050 - 2 * 108 = 834.
    /// </summary>
    private static readonly Vector2 OrganDoorStep = new(0, -108);

    extension(Widget screen)
    {
        public KitButton SharedRoomDoor(PrinterHandler printers)
        {
            var holder = screen.Box("Printer door").Sized(0).Placed(ScreenPlan.DoorButton).Inactive();
            return Counting(holder.SquareButton("ToPrinter", Icons.Printer, Palette.Teal, text: "PRINTER"), printers);
        }

        public KitButton OrganRoomDoor(PrinterHandler printers)
        {
            var area = printers.PrinterAreaOrgan;
            // The holder stays active while its button is hidden, so the components on it can go
            // on working and show the button later.
            var holder = screen.Box($"{area} door").Sized(0).Placed(FirstOrganDoor + OrganDoorStep * (int)area);
            var icon = Icons.Organs[PrinterRooms.FirstOrgan + (int)area];
            var button = holder.SquareButton($"To{area}Printer", icon, Palette.Teal, SmallSize).Inactive();
            button.Icon("Printer", Icons.Printer, 48).Anchored(Anchor.BottomLeft, 12, 20);
            holder.Object.Add(new PrinterCounterTextButtonHandler { PrinterToolItem = button.Object });
            return Counting(button, printers);
        }
    }

    private static KitButton Counting(KitButton button, PrinterHandler printers)
    {
        var badge = button.Badge("Badge").Inactive();
        // Sits on the holder, the button's parent, and not on the button itself.
        var counter = button.Object.Parent!.Add(new PrinterStateButtonFinishedPieceTextHandler
        {
            PrinterHandler = printers,
            CountObject = badge.Object,
            CountText = badge.Label,
            TutorialArrow = button.Arrow("Arrow", 110).AtLeft(-8).Turned(90).Inactive().Object,
        });
        return button.OnClick(counter.FinishTutorialArrow);
    }
}
