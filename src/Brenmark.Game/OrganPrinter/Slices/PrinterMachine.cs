/*
 * Drives one printing head through a cycle of strokes. OnDrawSplineStart closes the stroke just
 * drawn, reads both guide points and spawns the next stroke; MoveAndPrint brings the head to its
 * beginning, and Print moves it to the other end, where OnDrawSplineStart is called again.
 * Meanwhile Frame lays points behind the head and fits its pace to the click rate. _isDrawing
 * tells the trip that lays a stroke from the trip towards it.
 */
using Brenmark.Body.Hud;

namespace Brenmark.OrganPrinter.Slices;

/// <summary>Shuttles between the two guide points, laying a stroke on every trip. Its children are the three heads.</summary>
public sealed class PrinterMachine : Component, IFrameHook
{
    /// <summary>
    /// At the slowest pace; at the highest, a unit takes 3.2 / 1.75, or about 1.8 seconds.
    /// </summary>
    private const float SecondsPerUnit = 3.2f;
    private const float HighestPace = 1.75f;
    private const float PointSpacing = 0.01f;
    private const float SwellSeconds = 0.7f;
    private const float TurnSeconds = 0.75f;
    private const float StrokeLift = 0.01f;

    // Towards the camera: each stroke lies over the ones before it, and bows out by a share of its length.
    private const float LayerDepth = 0.00015f;
    private const float Bow = 0.005f;

    public static readonly Color DrawnColor = new(1, 0.7f, 0.192f);

    private static readonly Color MoltenColor = new(0.37f, 0.27f, 0.1f);
    private static readonly Vector3 HeadTilt = new(322, 0, 0);

    private readonly List<SceneObject> _createdStrokes = [];
    private OrganPrinterManager _manager = null!;
    private Tween? _movementTween;
    private Spline? _currentSpline;
    private bool _isDrawing;

    /// <summary>The template of a stroke.</summary>
    public required Func<SceneObject, PrinterObjectSplineHandler> SplineObject { get; init; }

    public PrinterMachineType Type
    {
        get;
        set
        {
            field = value;
            if (Enum.IsDefined(value))
            {
                // Head is looked up by the new type, so the field is set first. The scale is 1.35,
                // 1.65 or 1.95 for the values 0, 1 and 2.
                ShowOnly(Head.Scaled(1.35f + 0.3f * (int)value));
            }
        }
    }

    public SplineFollower LeftFollower { get; set; } = null!;

    public SplineFollower RightFollower { get; set; } = null!;

    /// <summary>Once false, the machine rests after the stroke it is on.</summary>
    public bool IsMachineActive { get; set; }

    /// <summary>A machine that was just bought begins at a guide point, without travelling there.</summary>
    public bool NewCreated { get; set; }

    /// <summary>
    /// The children must stand in the order of the enum's values.
    /// </summary>
    private SceneObject Head => Object.Children[(int)Type];

    public void Frame()
    {
        if (GameStateManager.Instance.CheckGameState(GameStates.ORGAN_PRINTER))
        {
            LayPointIfMoved();
            // A click rate of 0 still gives pace 1, and a rate of 3 gives 1.75. The turning of the
            // head and the swelling of points keep their own time.
            _movementTween?.TimeScale = Math.Clamp(GlobalVariables.GameData.Click.ClickRate, 1, HighestPace);
        }
    }

    public void OnDrawSplineStart()
    {
        if (_isDrawing)
        {
            EndStroke();
            if (!IsMachineActive)
            {
                // No new movement is started, so nothing calls this method again and the head
                // stays where it is.
                return;
            }
        }

        var offset = new Vector3(0, StrokeLift, -LayerDepth * _manager.SplineDrewCount);
        // The positions are taken once, so the guide points can glide on without shifting the
        // stroke's ends. After 100 strokes the offset is 0.015 towards the camera.
        var (left, right) = (LeftFollower.Object.Position + offset, RightFollower.Object.Position + offset);
        var (from, to) = Chance.Range(0, 2) == 1 ? (right, left) : (left, right);
        CreateStroke(from);
        MoveAndPrint(from, to);
    }

    protected override void Activated()
    {
        _manager = OrganPrinterManager.GetInstance();
        // Put off because the followers are still null until whoever creates the machine sets
        // them.
        After(0, OnDrawSplineStart);
        Listen(OrganPrinterManager.OnOrganPrinterSwitchOrgan, OnOrganSwitch);
        _manager.AddToPrinterList(this);
        IsMachineActive = true;
    }

    // The tweens of a stroke's points end with its spline.
    protected override void Deactivated()
    {
        _manager.RemoveFromPrinterList(this);
        CancelCalls();
        _movementTween?.Kill();
        // Just the stroke in hand is destroyed; EndStroke has already let go of the finished ones.
        _currentSpline?.Object.Destroy();
        (_currentSpline, _isDrawing) = (null, false);
    }

    private void OnOrganSwitch()
    {
        _movementTween?.Kill();
        _createdStrokes.ForEach(stroke => stroke.Destroy());
        ShowOnly(null);
    }

    private void ShowOnly(SceneObject? head)
    {
        foreach (var child in Object.Children)
        {
            child.SetActive(child == head);
        }
    }

    private void CreateStroke(Vector3 start)
    {
        var stroke = _manager.SplineObject!.Spawn("Stroke", SplineObject);
        _currentSpline = stroke.Spline;
        // The first point is 0.25, 0.5 or 0.75 wide, by type.
        _currentSpline.Add(start, 0.25f + 0.25f * (int)Type);
        stroke.Renderer.Material.Color = MoltenColor;
        // MeshCombineTest destroys strokes that it has merged into another, and these must leave
        // the list before a switch of organs destroys what is in it.
        _createdStrokes.RemoveAll(combined => !combined.Exists());
        _createdStrokes.Add(stroke.Object);
    }

    private void MoveAndPrint(Vector3 from, Vector3 to)
    {
        // Points from the larger x to the smaller whichever way the stroke runs, so the head does
        // not turn round between trips.
        var leftwards = Rotations.Look(to.X < from.X ? to - from : from - to);
        if (NewCreated)
        {
            NewCreated = false;
            (Head.Position, Head.Rotation) = (from, leftwards);
            Head.Rotate(HeadTilt);
            Print(from, to);
        }
        else if (IsMachineActive)
        {
            var seconds = Vector3.Distance(Head.Position, from) * SecondsPerUnit;
            _movementTween = Head.MoveTo(from, seconds).Linear().OnComplete(() => Print(from, to));
            Head.TurnTo(leftwards, TurnSeconds);
            Head.TurnTo(HeadTilt, TurnSeconds);
        }
    }

    private void Print(Vector3 from, Vector3 to)
    {
        // Set before the next call, which lays nothing while it is false.
        _isDrawing = true;
        LayPointIfMoved();

        var length = Vector3.Distance(from, to);
        var middle = (from + to) / 2 - Vector3.UnitZ * Bow * length;
        // A stroke of 2 units takes 6.4 seconds at pace 1, and its middle control point lies 0.01
        // nearer the camera.
        _movementTween = Head.MoveAlongCurve([from, middle, to], length * SecondsPerUnit).Linear().OnComplete(OnDrawSplineStart);
    }

    private void LayPointIfMoved()
    {
        if (_isDrawing && _currentSpline is { } spline
            && Vector3.Distance(Head.Position, spline.PositionOf(spline.Count - 1)) > PointSpacing)
        {
            AppendPoint(spline);
        }
    }

    private void AppendPoint(Spline spline)
    {
        // Read before the point is added, when the count equals the index that the point will get.
        // The tween needs it later, when more points have followed.
        var index = spline.Count;
        var (thin, thick) = (0.1f + 0.4f * (int)Type, OrganPrinterManager.ThicknessOf(Type));
        spline.Add(Head.Position, size: 0);
        Tween.Value(thin, thick, SwellSeconds, size => spline.SetSize(index, size), spline).Linear();
    }

    /// <summary>
    /// The fields are cleared first, so a listener that turns the machine off does not destroy this
    /// stroke through Deactivated. Pay comes before the signal because the progress bar reads the
    /// collected share when it hears it, and may end the print there. The stroke can therefore be
    /// gone afterwards, which is why it is checked before it is cooled.
    /// </summary>
    private void EndStroke()
    {
        var spline = _currentSpline!;
        (_currentSpline, _isDrawing) = (null, false);
        AppendPoint(spline);
        Pay();
        OrganPrinterManager.OnSingleSplineDrew.Raise(spline, Type);
        if (spline.Exists())
        {
            spline.Object.Get<PrinterObjectSplineHandler>().ChangeColorAfterDrew(DrawnColor);
        }
    }

    private void Pay()
    {
        var data = GlobalVariables.GameData;
        data.OrganPrinter.IncreaseCollectedAmount(Type);
        data.OrganPrinter.IncreaseResource(data.PrinterIncome.CurrentValue, Type);
        VibrationController.Instance.Haptic(VibrationType.Light);
        if (ObjectPooler.GetInstance().GetPooledObject(SliceEffects.MoneyText) is { } text)
        {
            // 1, 5 or 25, by type. Without a free text in the pool the pay still counts.
            text.Get<InGameTextHandler>().Multiplier = MathF.Pow(5, (int)Type);
            text.Position = Head.Position + new Vector3(0.05f * Chance.InsideUnitCircle().X, 0, -0.1f);
            text.SetActive(true);
        }
    }
}
