namespace Brenmark.Body.Boosters;

/// <summary>Flies the syringe to the heart, empties it and takes it away again.</summary>
public sealed class SyringeHandler : Component
{
    private const float ApproachSeconds = 1.5f;
    private const float InjectSeconds = 2;
    private const float RetreatSeconds = 3;

    /// <summary>Its blend shape pushes the plunger home.</summary>
    public required BlendShapeRenderer InjectorBody { get; init; }

    public required Vector3 InitialPosition { get; init; }

    public required Vector3 ActivePosition { get; init; }

    public float InjectWeight
    {
        get => InjectorBody.Weight;
        private set => InjectorBody.Weight = value;
    }

    public void MoveToHeart()
    {
        Object.KillTweens();
        (InjectorBody.Enabled, InjectWeight) = (true, 0);
        Object.MoveTo(ActivePosition, ApproachSeconds).OnComplete(Inject);
    }

    protected override void Started() => PutAway();

    private void Inject() => Tween.Value(0, BlendShapeRenderer.FullWeight, InjectSeconds, weight => InjectWeight = weight, Object)
        .Linear().OnComplete(AwayFromHeart);

    private void AwayFromHeart() => Object.MoveTo(InitialPosition, RetreatSeconds).OnComplete(PutAway);

    // Its resting place is outside the body's view, but not outside every view of the ward.
    private void PutAway() => (Object.Position, InjectorBody.Enabled, InjectWeight) = (InitialPosition, false, 0);
}
