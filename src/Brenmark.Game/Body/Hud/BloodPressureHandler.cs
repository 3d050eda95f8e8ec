namespace Brenmark.Body.Hud;

/// <summary>Warns of low blood pressure.</summary>
public sealed class BloodPressureHandler : Component
{
    /// <summary>With true by a vein that gets no blood, and with false once the pressure is back.</summary>
    public static readonly Signal<bool> OnBloodPressureStateChanged = new();
}
