/*
 * Applies the shared pressure warning to the patient's heart, supplying the blood record, the
 * boost flag and the playing state that the base checks. Heart beats drive the flashing in the
 * base, and low pressure also opens a hint once. A heart attack leaves as OnHeartAttackStart,
 * while stopping or restarting the heart goes through the static gate on Heart.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;

namespace Brenmark.Body.Hud;

/// <summary>The patient's pressure warning, with the hint that explains it the first time.</summary>
public sealed class BloodPressureHandler : PressureWarning
{
    public static readonly Signal OnHeartAttackStart = new();

    /// <summary>With true when a vein cannot get its blood, and with false once the pressure is back to normal.</summary>
    public static readonly Signal<bool> OnBloodPressureStateChanged = new();

    public required SceneObject BloodPressureTutorial { get; init; }

    protected override GameStates HomeState => GameStates.PLAYING;

    protected override bool IsPressureLow => GlobalVariables.GameData.Organ.HaveLowBloodPressure;

    protected override bool IsBoosted => GlobalVariables.GameData.Player.IsAdrenalineEffectActive;

    protected override void Created()
    {
        base.Created();
        // These two last until destruction, so a pop-up that opens or closes while the warning is
        // inactive still updates CanFillBar. The base also uses that flag to decide whether the
        // heart may pump after a shortage.
        ListenUntilDestroyed(OrganPopUpManager.OnPopUpOpened, () => CanFillBar = false);
        ListenUntilDestroyed(OrganPopUpManager.OnPopUpClosed, () => CanFillBar = true);
    }

    protected override void Activated()
    {
        base.Activated();
        Listen(OnBloodPressureStateChanged, OnBloodPressureActivate);
        Listen(Heart.OnHeartBeat, OnHeartBeatEvent);
        Listen(UpgradeUIHandler.OnBloodUpgraded, () => BloodPressureTutorial.SetActive(false));
    }

    /// <summary>
    /// The gate feeds the heart's BeatSpeed, so false stops the beat at once.
    /// </summary>
    protected override void SetCanPumpBlood(bool canPumpBlood) => Heart.CanPumpBlood = canPumpBlood;

    protected override void ReportHeartAttack() => OnHeartAttackStart.Raise();

    private void OnBloodPressureActivate(bool isLow)
    {
        var tutorial = GlobalVariables.GameData.Tutorial;
        if (isLow && !tutorial.BloodPressureTutorial)
        {
            BloodPressureTutorial.SetActive(true);
            // Marked as seen when shown, so later shortages skip the hint. A blood upgrade hides
            // it.
            tutorial.BloodPressureTutorial = true;
        }
    }
}
