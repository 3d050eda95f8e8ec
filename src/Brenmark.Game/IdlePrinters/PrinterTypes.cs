namespace Brenmark.IdlePrinters;

public enum PrinterAreaType
{
    Bone,
    Muscle,
}

/// <summary>The size of a head. Three of one size merge into one of the next.</summary>
public enum PrinterType
{
    Small,
    Medium,
    Large,
    XL,
}

/// <summary>How the wire of one size of head looks.</summary>
public sealed record PrinterWireData(string Name, float Size, Material Material);

/// <summary>What follows from an area's type.</summary>
public static class PrinterAreas
{
    extension(PrinterAreaType area)
    {
        public GameStates State => area == PrinterAreaType.Bone ? GameStates.BONE_PRINTER : GameStates.MUSCLE_PRINTER;

        public bool IsShown => GameStateManager.Instance.CheckGameState(area.State);

        public LevelProgressData Record =>
            area == PrinterAreaType.Bone ? GlobalVariables.GameData.BonePrinterData : GlobalVariables.GameData.MusclePrinterData;

        public int PieceCount => area == PrinterAreaType.Bone ? GameData.BonePieces : GameData.MusclePieces;

        public string MoneyTextTag => area == PrinterAreaType.Bone ? "BoneMoneyText" : "MuscleMoneyText";
    }
}
