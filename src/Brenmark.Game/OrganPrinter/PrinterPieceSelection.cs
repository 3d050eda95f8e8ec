namespace Brenmark.OrganPrinter;

/// <summary>A piece on the line: a tap, or its turn, lifts it for a printer to take.</summary>
public sealed class PrinterPieceSelection : GameStateDependency, IPointerHook
{
    private const float LiftSeconds = 0.2f;
    private const float LiftHeight = 0.12f;
    private const float LiftScale = 1.3f;
    private const float AutoSelectionDelay = 0.25f;
    private const float AutoReplacementDelay = 1;
    private const float SettlingSeconds = 1.2f;

    private PrinterLineController _line = null!;
    private Vector3 _restingScale;
    private float _restingHeight;
    private Tween? _lift;
    private bool _selected;
    private bool _canSelect = true;

    /// <summary>Inside a printer.</summary>
    public Vector3 LocalRotation { get; init; } = new(0, 0, 90);

    public required Collider Collider { get; init; }

    public required PrinterPieceFilling Filling { get; init; }

    public required SceneObject LabelCanvas { get; init; }

    public OrganPiece OrganPiece
    {
        get;
        set
        {
            field = value;
            _line.AddToLine(Object, OrganIndex);
        }
    } = null!;

    public bool IsSettedToPrinter { get; private set; }

    private static bool MayChangeSelection =>
        PrinterPieceTutorial.Step is PrinterTutorialStep.Finished or PrinterTutorialStep.Select or PrinterTutorialStep.SendNext;

    private int OrganIndex => OrganPiece.SelectedOrganBaseIndex;

    /// <summary>The tutorial allows one selection, which a piece in another organ's room must not use up.</summary>
    private bool IsTutorialElsewhere =>
        !PrinterPieceTutorial.IsFinished && PrinterRooms.AreSeparate && PrinterRooms.AreaOf(OrganIndex) != PrinterRooms.ShownArea;

    /// <summary>A fresh piece is neither seen nor tapped while its organ is still being sliced.</summary>
    public void AwaitArrival()
    {
        Filling.MeshRenderer.Enabled = _canSelect = false;
        LabelCanvas.SetActive(false);
    }

    public void PointerPressed()
    {
        if (_canSelect && !PrinterRooms.IsAutoReplacing)
        {
            _line.DeselectAllExpectClicked(this);
            OnSelection();
        }
    }

    public void OnSelection()
    {
        if (_selected || IsSettedToPrinter || !MayChangeSelection || IsTutorialElsewhere)
        {
            return;
        }

        VibrationController.Instance.Haptic(VibrationType.Light);
        _lift = MoveToPose(isSelected: true).OnComplete(Offer);
        if (!PrinterPieceTutorial.IsFinished)
        {
            Run(TutorialSequence());
        }
    }

    /// <summary>A piece that is still lifted from an earlier tap is offered again.</summary>
    public void SelectAutomatically()
    {
        if (_selected && _lift is { IsRunning: false })
        {
            Offer();
        }

        OnSelection();
    }

    public void OnDeselection()
    {
        if (_selected && !IsSettedToPrinter && MayChangeSelection)
        {
            MoveToPose(isSelected: false);
        }
    }

    public void CloseCollider() => Collider.Enabled = false;

    /// <summary>Moves the piece, where it stands, from its holder to a printer.</summary>
    public void SetToPrinter(SceneObject printer)
    {
        var holder = Object.Parent!;
        IsSettedToPrinter = true;
        _line.RemoveFromLine(Object, OrganIndex);
        _line.SetSelection(OrganIndex, null);
        CloseCollider();
        Object.KillTweens();
        Object.SetParent(printer);
        holder.Destroy();
    }

    public override void OnStateChangeOrganPrinterCallback()
    {
        // The end of an advertisement also enters the room, and the tutorial may not allow the piece to be selected again.
        if (MayChangeSelection)
        {
            OnDeselection();
            _line.SetSelection(OrganIndex, null);
            SetAutoSelected();
        }
    }

    protected override void Created()
    {
        _line = PrinterLineController.GetInstance();
        (_restingScale, _restingHeight) = (Object.LocalScale, Object.LocalPosition.Y);
        After(AutoReplacementDelay, AutoReplacementSelection);
    }

    protected override void Activated()
    {
        Listen(OrganPrinterManager.OnPrinterSliceSequenceStart, OnSliceSequenceStart);
        Listen(OrganPrinterManager.OnPrinterSliceSequenceEnd, OnSliceSequenceEnd);
    }

    protected override void Deactivated() => _line.RemoveFromLine(Object, OrganIndex);

    private static IEnumerator<Wait> TutorialSequence()
    {
        PrinterPieceTutorial.GetInstance().EndTutorial(PrinterTutorialStep.Select);
        yield return Wait.Seconds(AutoSelectionDelay);
        PrinterPieceTutorial.GetInstance().StartTutorial(PrinterTutorialStep.Send);
    }

    // From the resting pose, not the present one: quick taps would otherwise add up.
    private Tween MoveToPose(bool isSelected)
    {
        (_selected, Collider.Enabled) = (isSelected, !isSelected);
        Object.KillTweens();
        Object.ScaleTo(_restingScale * (isSelected ? LiftScale : 1), LiftSeconds);
        return Object.MoveLocalTo(Axis.Y, _restingHeight + (isSelected ? LiftHeight : 0), LiftSeconds);
    }

    private void Offer() => _line.SetSelection(OrganIndex, this);

    private void SetAutoSelected()
    {
        // A piece in another room would end the tutorial's first step, and leave this room without a selection for good.
        var mayLift = PrinterPieceTutorial.IsFinished || _line.PrinterLineList.Contains(Object);
        if (mayLift && Filling.MeshRenderer.Enabled && _line.GetFirstLineElement(OrganIndex) == Object)
        {
            After(AutoSelectionDelay, OnSelection);
        }
    }

    private void AutoReplacementSelection()
    {
        if (PrinterPieceTutorial.IsFinished && PrinterRooms.IsAutoReplacing)
        {
            SetAutoSelected();
        }
    }

    private void OnSliceSequenceStart() => _canSelect = false;

    private void OnSliceSequenceEnd()
    {
        AfterRealSeconds(SettlingSeconds, () => _canSelect = true);
        if (PrinterPieceTutorial.IsFinished)
        {
            SetAutoSelected();
        }
    }
}
