/*
 * Places the return button and the auto-replacement button to suit the shown room's level and the
 * screen's shape, on activation and again at each level change. The start of a print can end in a
 * nudge of the return button. A collected piece spawns an image that flies to the gameplay button,
 * nudges it and is destroyed.
 */
using Brenmark.Analytics;
using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter;

/// <summary>The way back to the body. It keeps clear of the printers, and collected pieces fly into it.</summary>
public sealed class PrinterImageHandler : Component
{
    private const float TallScreenRatio = 2;
    private const float SlideSeconds = 0.3f;
    private const float FlightSeconds = 1;

    // From the middle of the right edge and of the left.
    private const float ReturnX = -98;
    private const float AutoReplacementX = 100;

    // By the room's level.
    private static readonly (float Return, float AutoReplacement)[] Heights = [(480, 480), (120, 110), (410, 400)];
    private static readonly (float Return, float AutoReplacement)[] TallHeights = [(490, 480), (140, 130), (490, 480)];

    public required Element AutoReplacementButton { get; init; }

    /// <summary>The printers of the room shown.</summary>
    public required Func<PrinterHandler> PrinterHandler { get; init; }

    /// <summary>By organ index.</summary>
    public required IReadOnlyList<Sprite> ThresholdSpriteList { get; init; }

    public required Func<SceneObject, Image> MovingObject { get; init; }

    public required Element GameplayButton { get; init; }

    public void ReturnButtonClick()
    {
        GameStateManager.Instance.ChangeState(GameStates.PLAYING);
        EventManager.Instance.OnGameplayStateButtonClicked();
    }

    protected override void Activated()
    {
        Listen(PrinterInputHandler.OnPrintingEnded, SendImage);
        Listen(PrinterInputHandler.OnPrintingStart, _ => Run(ButtonShake()));
        Listen(OrganPrinterMiniGameData.OnPrinterLevelIndexChanged, _ => SetPositions());
        SetPositions();
    }

    private static void Nudge(SceneObject target, float amount)
    {
        // A target already in motion is left alone, so that events in quick succession do not pile
        // up punches.
        if (!target.IsTweening)
        {
            target.Punch(amount, 0.25f);
        }
    }

    private void SetPositions()
    {
        var heights = Utility.GetScreenSizeRatio() >= TallScreenRatio ? TallHeights : Heights;
        // Levels outside the table use its nearest end: level 0 reads the first entry and level 5
        // the third. Level 2 on a screen below the tall ratio gives 120 and 110.
        var (own, autoReplacement) = heights[Math.Clamp(PrinterRooms.ShownLevel, 1, heights.Length) - 1];
        Object.Get<Element>().MoveAnchoredTo(new Vector2(ReturnX, own), SlideSeconds);
        AutoReplacementButton.MoveAnchoredTo(new Vector2(AutoReplacementX, autoReplacement), SlideSeconds);
    }

    /// <summary>With no printer free there is nothing left to do here.</summary>
    private IEnumerator<Wait> ButtonShake()
    {
        // The printers are checked after this wait, not when the print began, so one that was
        // freed or unlocked in the meantime prevents the nudge.
        yield return Wait.Seconds(0.5f);
        if (PrinterPieceTutorial.IsFinished && PrinterHandler().IsAllPrinting())
        {
            yield return Wait.Seconds(1);
            Nudge(Object, 0.2f);
        }
    }

    private void SendImage(Vector3 position, OrganBase organ, OrganPiece piece)
    {
        var organIndex = organ.Data.OrganIndex;
        // With separate rooms, the booster may collect in a room that is not shown, and that piece
        // gets no image.
        if (PrinterRooms.AreSeparate && PrinterRooms.AreaOf(organIndex) != PrinterRooms.ShownArea)
        {
            return;
        }

        var image = Object.Spawn("Collected", MovingObject);
        image.Sprite = ThresholdSpriteList[organIndex];
        // The screen position carries the depth in Z, which would push the image off the plane of
        // the interface.
        image.Object.Position = Camera.Main!.WorldToScreen(position) with { Z = 0 };
        image.MoveAnchoredTo(GameplayButton.AnchoredPosition, FlightSeconds).OnComplete(() =>
        {
            image.Object.Destroy();
            Nudge(GameplayButton.Object, 0.25f);
        });
    }
}
