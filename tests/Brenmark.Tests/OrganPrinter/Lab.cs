using Brenmark.Body.Organs;
using Brenmark.OrganPrinter;

namespace Brenmark.Tests.OrganPrinter;

/// <summary>What the tests of piece printing all do and look at. Printers and pieces are counted from 1.</summary>
internal static class Lab
{
    /// <summary>From a tap on a printer to the start of its print.</summary>
    public const float Flight = 1.6f;

    public static GameData Saved => GlobalVariables.GameData;

    public static PrinterLineController Line => PrinterLineController.GetInstance();

    public static PrinterHandler Room =>
        Scene.FindAll<PrinterHandler>().Single(room => room.PrinterAreaOrgan == PrinterRooms.ShownArea);

    public static int PrintersShown => Room.Printers.Count(printer => printer.IsRunning);

    /// <summary>The numbers of the pieces on the line shown.</summary>
    public static int[] Waiting => [.. Line.LineOf(PrinterRooms.ShownArea).Select(NumberOf)];

    public static OrganBase Organ(PrinterAreaOrgan area) =>
        OrganManager.GetInstance().GetOrganBaseByIndex(PrinterRooms.FirstOrgan + (int)area)!;

    public static bool IsHealed(PrinterAreaOrgan area) => Organ(area).Type == OrganType.Healthy;

    public static PrinterInputHandler Printer(int number) => Room.Printers[number - 1];

    public static int? PieceIn(int printer) => Printer(printer).SelectedPiece is { } piece ? NumberOf(piece.Object) : null;

    /// <summary>With the body on screen, and nothing to interrupt the test.</summary>
    public static TestGame Launch(bool separate, Action<GameData> prepare)
    {
        var game = TestGame.WithSave(data => prepare(data.PastTutorials()));
        game.Prepare(separate);
        return game;
    }

    /// <summary>In the room, past its tutorial, with the first of the lung's eight pieces lifted.</summary>
    public static TestGame InRoom(bool separate = false, Action<GameData>? prepare = null)
    {
        var game = Launch(separate, data =>
        {
            data.PastPrinterTutorial().WithPieces(PrinterAreaOrgan.LungB, 8);
            prepare?.Invoke(data);
        });
        game.EnterPrinterRoom();
        return game;
    }

    private static int NumberOf(SceneObject piece) => piece.Get<PrinterPieceSelection>().OrganPiece.OrganBasePieceIndex + 1;

    extension(TestGame game)
    {
        /// <summary>Launches again, in the same variant, from a proper quit or from a crash just after a save.</summary>
        public void Relaunch(bool separate, bool crashes = false)
        {
            if (crashes)
            {
                SaveLoadController.Instance.SaveGameData();
                game.CrashAndRestart();
            }
            else
            {
                game.Restart();
            }

            game.Prepare(separate);
        }

        public void TapPiece(int place)
        {
            game.Tap(Line.PrinterLineList[place - 1]);
            game.Wait(0.5f);
        }

        public void WaitForPrint(int printer) => game.WaitUntil(() => Printer(printer).PrintingIsEnded, withinSeconds: 53);

        /// <summary>Spares the test most of a print's fifty seconds.</summary>
        public void HurryPrint(int printer)
        {
            Clock.Scale = 20;
            game.WaitForPrint(printer);
            Clock.Scale = 1;
        }

        private void Prepare(bool separate)
        {
            if (separate)
            {
                game.UseSeparatePrinterRooms();
            }

            game.WithoutInterruptions();
        }
    }
}
