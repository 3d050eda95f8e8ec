using Brenmark.Body.Veins;
using Brenmark.Surgery.HeartAttack;

namespace Brenmark.Body.Circulation;

/// <summary>Beats on a timer, sends a drop down every vein that it has the blood for, and lets new veins be drawn.</summary>
public abstract partial class HeartBase : Component, IFrameHook
{
    private const float BeatInterval = 1.5f;
    private const int CompleteBeatsToRecover = 3;
    private const float BoostedThump = 0.325f;
    private const float ThumpPerClickRate = 2.75f * 0.025f;

    private float _timeToWait = BeatInterval;
    private int _pumpBloodCount;

    public required HeartLook Look { get; init; }

    protected abstract BloodPool Record { get; }

    protected abstract IReadOnlyList<VeinBase> Veins { get; }

    protected abstract IReadOnlyList<ConnectableOrgan> Organs { get; }

    /// <summary>How fast the beat timer runs now; 0 holds it.</summary>
    protected abstract float BeatSpeed { get; }

    /// <summary>While a boost runs the heart thumps hard and never runs short of blood.</summary>
    protected abstract bool IsBoosted { get; }

    public static bool IsBetween(float value, float minValue, float maxValue) => minValue <= value && value <= maxValue;

    /// <summary>The blood that a complete beat sends out.</summary>
    public int GetSendedBloodValue()
    {
        var units = 0;
        for (var i = 0; i < Veins.Count; i++)
        {
            units += Veins[i].Type.BloodUnits;
        }

        return units;
    }

    public bool IsActiveVein() => GetSendedBloodValue() > 0;

    public void Frame()
    {
        if (_isVeinConnection && !ToggleFeatureManager.GetInstance().IsPumpBloodContinueOnDraw)
        {
            return;
        }

        _timeToWait -= Clock.Delta * BeatSpeed;
        if (_timeToWait <= 0)
        {
            PumpBlood();
            Look.HeartFillingBehaviour(Record);
            _timeToWait = BeatInterval;
        }
    }

    public void PumpBlood()
    {
        if (IsActiveVein() && !Record.IsHeartFull())
        {
            PumpBloodEffect();
        }

        var sentBloodAmount = 0;
        for (var i = 0; i < Veins.Count; i++)
        {
            sentBloodAmount += PumpBehaviour(Veins[i]);
        }

        _pumpBloodCount = sentBloodAmount == GetSendedBloodValue() ? _pumpBloodCount + 1 : 0;
        if (_pumpBloodCount >= CompleteBeatsToRecover)
        {
            SetLowBloodPressure(false);
        }
    }

    public void OnHeartAttackState() => Look.Drain();

    protected override void Activated()
    {
        Listen(TapTimingHandler.OnTapTimingEnded, Look.OnTapTimingEnded);
        Listen(HeartAttackBar.OnHeartAttackBarFilled, Look.Revive);
    }

    protected void ReturnBlood(VeinType type)
    {
        Record.ReturnBlood(type);
        Look.HeartFillingBehaviour(Record);
    }

    protected abstract void ReportBeat(bool isHardBeat);

    protected abstract void ReportLowBloodPressure(bool isLow);

    private void PumpBloodEffect()
    {
        var rate = GlobalVariables.GameData.Click.ClickRate;
        Look.Thump(IsBoosted ? BoostedThump : rate * ThumpPerClickRate);
        ReportBeat(rate != 1);
    }

    /// <summary>Gives the units that count towards a complete beat; a big vein's do not during a boost.</summary>
    private int PumpBehaviour(VeinBase vein)
    {
        if (vein.Type == VeinType.Broken)
        {
            return 0;
        }

        if (!Record.CanUseBlood(vein.Type) && !IsBoosted)
        {
            SetLowBloodPressure(true);
            return 0;
        }

        vein.SendDrop();
        return IsBoosted && vein.Type == VeinType.Big ? 0 : vein.Type.BloodUnits;
    }

    private void SetLowBloodPressure(bool isLow)
    {
        Record.HaveLowBloodPressure = isLow;
        ReportLowBloodPressure(isLow);
    }
}
