namespace Brenmark.Body.Boosters;

/// <summary>The syringe of adrenaline for the patient's heart.</summary>
public sealed class SyringeHandler : SyringeBase
{
    /// <summary>Its blend shape pushes the plunger home.</summary>
    public required BlendShapeRenderer InjectorBody { get; init; }

    public override float InjectWeight
    {
        get => InjectorBody.Weight;
        protected set => InjectorBody.Weight = value;
    }

    protected override void Show(bool isShown) => InjectorBody.Enabled = isShown;
}
