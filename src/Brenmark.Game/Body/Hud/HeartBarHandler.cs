namespace Brenmark.Body.Hud;

/// <summary>The bar of the heart's blood.</summary>
public sealed class HeartBarHandler : Component
{
    public void SetBarText()
    {
    }

    public void BloodTravel()
    {
    }
}
