namespace Brenmark.Body.Boosters;

/// <summary>The syringe that gives the heart its adrenaline.</summary>
public sealed class SyringeHandler : Component
{
    public void MoveToHeart()
    {
    }
}
