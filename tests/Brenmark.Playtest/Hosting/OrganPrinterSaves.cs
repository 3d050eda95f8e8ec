using Brenmark.Body.Organs;
using Brenmark.OrganPrinter;

namespace Brenmark.Playtest.Hosting;

/// <summary>Saves that lie somewhere in the organ printer, and the ways into its rooms.</summary>
public static class OrganPrinterSaves
{
    private static int OrganOf(PrinterAreaOrgan area) => PrinterRooms.FirstOrgan + (int)area;

    extension(GameData data)
    {
        public GameData PastPrinterTutorial()
        {
            Array.Fill(data.PrinterPieceTutorial.PieceTutorialArray, true);
            return data;
        }

        /// <summary>Open, and with the prompt that sends it to the printer.</summary>
        public GameData WithDeadOrgan(PrinterAreaOrgan organ)
        {
            data.WithOpenOrgans(OrganOf(organ)).Organs[OrganOf(organ)].OrganType = (int)OrganType.Dead;
            return data;
        }

        /// <summary>A dead organ whose last pieces wait on the line, in whichever variant of the room is played.</summary>
        public GameData WithPieces(PrinterAreaOrgan organ, int left)
        {
            var record = data.WithDeadOrgan(organ).Organs[OrganOf(organ)];
            (record.PieceSended, record.IsPrintingStage, record.PieceCollected) = (true, true, record.PieceLimit - left);
            foreach (var saved in new[] { data.OrganPrinter.PiecesOf(null), data.OrganPrinter.PiecesOf(organ) })
            {
                for (var piece = record.PieceCollected; piece < record.PieceLimit; piece++)
                {
                    saved.Add(new OrganPiece(OrganOf(organ), piece, record.PieceLimit), saved.Count);
                }
            }

            return data;
        }

        /// <summary>Opens a printer of the shared room for each upgrade level given, and grows the room to match.</summary>
        public GameData WithPrinters(params int[] upgradeLevels)
        {
            foreach (var (slot, level) in upgradeLevels.Index())
            {
                (data.Printers[slot].IsLocked, data.Printers[slot].UpgradeLevel) = (false, level);
            }

            data.OrganPrinter.CurrentPrinterLevelIndex = upgradeLevels.Length switch { >= 4 => 3, >= 2 => 2, _ => 1 };
            return data;
        }
    }

    extension(TestHost game)
    {
        /// <summary>The switch holds until the next launch.</summary>
        public void UseSeparatePrinterRooms()
        {
            Preferences.SetFloat("MultiplePrinterSystem", 1);
            ToggleFeatureManager.ReloadWithSettings();
            game.Step(3);
        }

        /// <summary>Waits until the camera and the printers are in place, and the first piece is lifted.</summary>
        public void EnterPrinterRoom(PrinterAreaOrgan organ = PrinterAreaOrgan.LungB)
        {
            game.Tap(PrinterRooms.AreSeparate ? $"To{organ}Printer" : "ToPrinter");
            game.Wait(1);
        }

        /// <summary>Taps printers in turn, counted from 1, leaving time for the next piece to be lifted.</summary>
        public void TapPrinters(params int[] numbers)
        {
            foreach (var number in numbers)
            {
                game.Tap($"Printers/Printer {number}");
                game.Wait(0.3f);
            }
        }
    }
}
