using Brenmark.Body.Circulation;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Veins;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Organs;

namespace Brenmark.Robot.Boards;

/// <summary>An organ's machine. It pushes at a steady pace, and a push with enough sparks behind it turns the gears.</summary>
public sealed class GearMachineVein : Component
{
    private const float UnitsInBar = 10;
    private const float StrikeSeconds = 0.2f;
    private const float FillBarDelay = 0.5f;
    private const int PushesToDismissHint = 3;

    private int _showWireCount;

    public required GearOrganBase CurrentOrgan { get; init; }

    public required Func<SceneObject, VeinType, GearSpark> SparkPrefab { get; init; }

    /// <summary>From the organ to the fuel bar.</summary>
    public required Spline Path { get; init; }

    /// <summary>Its x scale shows the fuel.</summary>
    public required SceneObject FuelBar { get; init; }

    /// <summary>The fuel of a full bar. More is kept, but not shown.</summary>
    public required float FullVal { get; init; }

    public required GearManager GearManager { get; init; }

    public required GearPush GearPusher { get; init; }

    public required GearFill GearFill { get; init; }

    /// <summary>The fuel.</summary>
    public float CurrentScale { get; private set; }

    /// <summary>The sum of the levels of the gears to be turned.</summary>
    public int GearVal { get; private set; }

    /// <summary>Worked out when asked, so that an income upgrade shows without waiting for a gear to be moved.</summary>
    public float MainLinkEarning => GearManager.GetMainLinkEarning();

    private static GearGameHandler Handler => GearGameHandler.Instance;

    private GearPush? PusherOnView => GearManager.IsOnView ? GearPusher : null;

    /// <summary>Whether this much fuel can turn gears of this value.</summary>
    public static bool IsEnough(float fuel, int gearVal) => fuel >= 0.1f && (double)fuel switch
    {
        < 0.38 => gearVal <= 5,
        <= 0.75 => gearVal <= 10,
        <= 1.12 => gearVal <= 14,
        <= 1.49 => gearVal <= 19,
        _ => true,
    };

    public void SendSpark(VeinType veinType) =>
        Object.Spawn("Spark", made => SparkPrefab(made, veinType)).Init(Path, this, veinType);

    public void OnParticleReachEnd(VeinType veinType) => SetFuel(CurrentScale + veinType.BloodUnits * (FullVal / UnitsInBar));

    public void SetBar(float fuel) => FuelBar.LocalScale = FuelBar.LocalScale with { X = MathF.Min(fuel, FullVal) };

    public void SetMainLinkVal(int gearVal) => GearVal = gearVal;

    /// <summary>Makes the push that the fuel allows, and says whether it was a perfect one.</summary>
    public bool HandlePinsRotation(int gearVal) => IsEnough(CurrentScale, gearVal) ? RotatePinsPerfect() : RotatePinsBad();

    public bool RotatePinsPerfect()
    {
        PusherOnView?.PushLeverPerfect();
        GearManager.RotatePins();
        SetFillBar();
        return true;
    }

    public bool RotatePinsBad()
    {
        PusherOnView?.PushLeverBad();
        return false;
    }

    /// <summary>The organ's wires could turn more gears than the board has.</summary>
    public bool IsNeedToHighlight() => CurrentOrgan.CountLastingVeins() switch
    {
        2 => GearVal < 6,
        3 => GearVal < 15,
        4 => GearVal < 20,
        _ => false,
    };

    public void OnGearRotate(int gearLevel) => GearHeart.OnGearRotate.Raise(CurrentOrgan, gearLevel);

    /// <summary>Nothing of the last patient's energy is left to turn the next one's gears.</summary>
    public void OnReset()
    {
        Object.FindAllInChildren<GearSpark>().ForEach(static spark => spark.Object.Destroy());
        SetFuel(0);
    }

    public void MirrorFill() => GearFill.SetGearFill(CurrentOrgan.FillImage, CurrentOrgan.FillCountText);

    /// <summary>Shows the organ's fill on the board once the gears have come to rest.</summary>
    public void SetFillBar() => After(FillBarDelay, MirrorFill);

    protected override void Activated() => SetBar(CurrentScale);

    protected override void Started() => Run(PushCycle());

    private IEnumerator<Wait> PushCycle()
    {
        while (true)
        {
            yield return Wait.Seconds(GearGameHandler.GetMachineWaitTime());
            PusherOnView?.Push();
            yield return Wait.Seconds(StrikeSeconds);
            Strike();
        }
    }

    private void Strike()
    {
        var isPerfect = HandlePinsRotation(GearVal);
        if (GearVal <= 0)
        {
            Handler.SetEarningText(0, GearManager.GearGameType);
        }
        else if (isPerfect)
        {
            SetFuel(0);
            ShowEarning();
        }

        if (Handler.IsThisOrganVisible(GearManager.GearGameType))
        {
            AdviseOnWires(isPerfect);
        }
    }

    private void ShowEarning()
    {
        Handler.SetEarningText(MainLinkEarning, GearManager.GearGameType);
        ActiveMoneyText(isDoubleIncome: false);
        if (Heart.IsIncomeDoubled)
        {
            ActiveMoneyText(isDoubleIncome: true);
        }
    }

    private void AdviseOnWires(bool wasPerfect)
    {
        if (wasPerfect)
        {
            if (Handler.IsMoreWireTextActive() && ++_showWireCount >= PushesToDismissHint)
            {
                _showWireCount = 0;
                Handler.HideMoreWireText();
            }
        }
        else if (GearManager.IsFirstPinEmpty())
        {
            Handler.HideMoreWireText();
        }
        else if (GearVal >= 2)
        {
            Handler.ShowMoreWireText();
        }
    }

    private void ActiveMoneyText(bool isDoubleIncome)
    {
        if (GameStateManager.Instance.CheckGameState(GameStates.ROBOT))
        {
            var place = Handler.GetGearMoneyPosition(GearManager.GearGameType);
            GearMoney.Show(MainLinkEarning, isDoubleIncome, place, GearMoney.OnRobot);
        }
    }

    private void SetFuel(float fuel)
    {
        CurrentScale = fuel;
        SetBar(fuel);
    }
}
