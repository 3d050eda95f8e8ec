namespace Brenmark.Data.Records;

/// <summary>Which steps of the piece printer's tutorial are done.</summary>
[Serializable]
public sealed class PrinterPieceTutorialData
{
    public bool[] PieceTutorialArray = new bool[5];
    public bool PrinterReadyInGamePlay;

    /// <summary>The first step that is not done, counted from 0; -1 when all are.</summary>
    public int GetCurrentTutorialIndex() => Array.IndexOf(PieceTutorialArray, false);

    public void ResetTutorial() => Array.Clear(PieceTutorialArray);
}
