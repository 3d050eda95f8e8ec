namespace Brenmark.Body.Boosters;

/// <summary>Flies a syringe to its heart, empties it and takes it away again.</summary>
public abstract class SyringeBase : Component
{
    private const float ApproachSeconds = 1.5f;
    private const float InjectSeconds = 2;
    private const float RetreatSeconds = 3;

    public required Vector3 InitialPosition { get; init; }

    public required Vector3 ActivePosition { get; init; }

    /// <summary>How far the injection has come, from 0 to 100.</summary>
    public abstract float InjectWeight { get; protected set; }

    public virtual void MoveToHeart()
    {
        Object.KillTweens();
        InjectWeight = 0;
        Show(true);
        Object.MoveTo(ActivePosition, ApproachSeconds).OnComplete(Inject);
    }

    protected override void Started() => PutAway();

    /// <summary>Its resting place is outside its heart's view, but not outside every view.</summary>
    protected abstract void Show(bool isShown);

    protected virtual void Inject() => Tween
        .Value(0, BlendShapeRenderer.FullWeight, InjectSeconds, weight => InjectWeight = weight, Object)
        .Linear().OnComplete(AwayFromHeart);

    protected virtual void AwayFromHeart() => Object.MoveTo(InitialPosition, RetreatSeconds).OnComplete(PutAway);

    private void PutAway()
    {
        (Object.Position, InjectWeight) = (InitialPosition, 0);
        Show(false);
    }
}
