/*
 * Gives one printer its moving head, driven by two signals of its PrinterInputHandler: a started
 * print spawns the head, a finished one destroys it. The bounds of the piece's filling set the
 * path, and PrintTime the length of the climb. The level is read from the saved record behind
 * PrinterLock, so an upgrade during a print changes the model and speed of the head already at
 * work.
 */
namespace Brenmark.OrganPrinter;

/// <summary>A printer's head, which sweeps to and fro as it climbs the piece. Its model tells the printer's level.</summary>
public sealed class PrinterMachineHandler : Component
{
    public const string DebrisTag = "FXPrinterDebris";
    public const float HeadScale = 3;

    private const float SweepSeconds = 0.75f;

    private PrinterInputHandler _printerInput = null!;
    private PrinterLock _printerLock = null!;
    private SceneObject? _debris;
    private Tween[] _movements = [];

    /// <summary>Its first children are the models of the levels, and any after them carry particles.</summary>
    public required Action<SceneObject> PrinterMachinePrefab { get; init; }

    public SceneObject? CreatedPrinter { get; private set; }

    public void UpgradePrinter()
    {
        // PrinterLock.UpgradePrinter charges for the level it finds in this record, so the raise
        // has to come before the charge.
        var record = _printerLock.GetPrinterData();
        if (record.UpgradeLevel < PrinterLock.TopLevel)
        {
            record.UpgradeLevel++;
            ApplyLevel();
        }
    }

    protected override void Created()
    {
        (_printerInput, _printerLock) = (Object.Get<PrinterInputHandler>(), Object.Get<PrinterLock>());

        // A print goes on in a printer that has been hidden.
        ListenUntilDestroyed(_printerInput.OnLocalPrintStarted, StartHead);
        ListenUntilDestroyed(_printerInput.OnLocalPrintFinished, RemoveHead);
    }

    private void StartHead()
    {
        var piece = _printerInput.SelectedPiece!.Filling.MeshRenderer;
        var box = piece.WorldBounds;
        var head = CreatedPrinter = Object.Spawn("Head", PrinterMachinePrefab).Scaled(HeadScale);
        // Set before the tweens are built, because their targets add the box's size to the local
        // position read then.
        head.Position = box.Min;
        _movements =
        [
            head.MoveLocalTo(Axis.Y, head.LocalPosition.Y + box.Size.Y, _printerInput.PrintTime).Linear(),
            head.MoveLocalTo(Axis.X, head.LocalPosition.X + box.Size.X, SweepSeconds).Linear().Yoyo(),
        ];
        ApplyLevel();

        if ((_debris = ObjectPooler.GetInstance().GetPooledObject(DebrisTag)) is not null)
        {
            _debris.SetParent(head);
            _debris.At(Vector3.Zero).SetActive(true);
            _debris.Get<ParticleEmitter>().StartColor = piece.Material.Color;
        }
    }

    private void ApplyLevel()
    {
        // Without a head the loop has nothing to do. At level 1, child 1 is shown and children 0
        // and 2 are hidden, unless they carry an emitter.
        foreach (var (level, child) in (CreatedPrinter?.Children ?? []).Index())
        {
            child.SetActive(level == _printerLock.GetPrinterData().UpgradeLevel || child.Find<ParticleEmitter>() is not null);
        }

        Array.ForEach(_movements, tween => tween.TimeScale = _printerInput.GetTweenTimeScale());
    }

    private void RemoveHead()
    {
        // The debris is borrowed from the pool, so it leaves the head before the head is destroyed
        // with its children.
        _debris?.Inactive().SetParent(ObjectPooler.GetInstance().Object);
        CreatedPrinter?.Destroy();
        (_debris, CreatedPrinter) = (null, null);
    }
}
