namespace Brenmark.Surgery;

/// <summary>The progress of the heart-attack game.</summary>
public sealed class HeartAttackBar : Component
{
    public static readonly Signal OnHeartAttackBarFilled = new();
}
