namespace Brenmark.Body.Boosters;

/// <summary>Pulses the screen while adrenaline works.</summary>
public sealed class AdrenalinePressureHandler : Component
{
    public void ChangeColors()
    {
    }
}
