/*
 * Tracks an operation's debris in three groups and starts its ending when they are all cleared.
 * Created gathers the pieces below this object, and Activated subscribes to the pieces' static
 * signals and to the finish signals that the subclass supplies. Any piece's signal leads to
 * OnCollect, which rechecks the groups, raises the finish signal of a newly cleared one and, at
 * the end, runs the subclass's coroutine.
 */
namespace Brenmark.Surgery.Debris;

/// <summary>The signals by which one kind of surgery tells of each group of debris that is cleared.</summary>
public readonly record struct FinishSignals(Signal Cleaner, Signal Cutter, Signal Vacuum);

/// <summary>Watches the three groups of debris below it, reports each once it is cleared, and then ends the operation.</summary>
public abstract class DebrisWatcher : Component
{
    /// <summary>
    /// The field names do not match the piece types: the cleaner group holds VacuumCollectable
    /// pieces, and the vacuum group holds LaserCollectable pieces.
    /// </summary>
    private List<VacuumCollectable> _cleanerCollectables = [];
    private List<CutterCollectable> _cutterCollectables = [];
    private List<LaserCollectable> _vacuumCollectables = [];
    private bool _cleaned;
    private bool _cutted;
    private bool _vacuumed;
    private bool _isCompleted;

    protected abstract FinishSignals Finishes { get; }

    /// <summary>
    /// A snapshot: pieces added below this object later are not counted until it is called again.
    /// </summary>
    public void CacheCollectableArray()
    {
        _cleanerCollectables = Object.FindAllInChildren<VacuumCollectable>();
        _cutterCollectables = Object.FindAllInChildren<CutterCollectable>();
        _vacuumCollectables = Object.FindAllInChildren<LaserCollectable>();
    }

    /// <summary>
    /// Pieces count from the moment they are touched, so with the last two in flight the first
    /// arrival already finishes the group. An empty group counts as collected, here and in the two
    /// tests below, and is reported at the first signal heard.
    /// </summary>
    public bool IsCleanerCollected() => _cleanerCollectables.TrueForAll(static piece => piece.ObjectCollected);

    public bool IsCutterCollected() => _cutterCollectables.TrueForAll(static piece => piece.ObjectCollected);

    public bool IsVacuumCollected() => _vacuumCollectables.TrueForAll(static piece => piece.IsVacuumed);

    public bool IsAllCollected() => IsCleanerCollected() && IsCutterCollected() && IsVacuumCollected();

    /// <summary>
    /// Leaves _isCompleted set, so a finished operation stays finished until the next activation.
    /// </summary>
    public void ResetData() => _cleaned = _cutted = _vacuumed = false;

    public void OnCollect()
    {
        // Debris anywhere in the scene is heard here, and would end a finished operation a second time.
        if (_isCompleted)
        {
            return;
        }

        Report(ref _cleaned, IsCleanerCollected(), Finishes.Cleaner);
        Report(ref _cutted, IsCutterCollected(), Finishes.Cutter);
        Report(ref _vacuumed, IsVacuumCollected(), Finishes.Vacuum);
        if (IsAllCollected())
        {
            // Set before the coroutine starts, so signals that arrive during its delay are
            // ignored.
            _isCompleted = true;
            Run(VeinFixEventWithDelay());
        }
    }

    public void OnCleanerCollectableFinished() => PlayCompleteParticle(Object.Position);

    public void OnCutterCollectableFinished() => PlayCompleteParticle(Object.Position);

    public void OnVacuumCollectableFinished() => PlayCompleteParticle(Object.Position);

    public abstract void PlayCompleteParticle(Vector3 position);

    /// <summary>Ends the operation.</summary>
    protected abstract IEnumerator<Wait> VeinFixEventWithDelay();

    protected override void Created() => CacheCollectableArray();

    protected override void Activated()
    {
        Listen(Finishes.Cleaner, OnCleanerCollectableFinished);
        Listen(Finishes.Cutter, OnCutterCollectableFinished);
        Listen(Finishes.Vacuum, OnVacuumCollectableFinished);
        Listen(VacuumCollectable.OnCleaned, OnCollect);
        Listen(CutterCollectable.OnCutted, OnCollect);
        Listen(LaserCollectable.OnVacuumed, OnCollect);
        ResetData();
        _isCompleted = false;
    }

    private static void Report(ref bool isReported, bool isCollected, Signal finish)
    {
        if (isCollected && !isReported)
        {
            // Marked before raising, so a listener that leads back here finds the group already
            // reported.
            isReported = true;
            finish.Raise();
        }
    }
}
