using Brenmark.Body.Heartbeat;

namespace Brenmark.Robot.Boards;

/// <summary>An axle of the plate. Its gear meshes with those beside it, and pays and feeds the organ at each turn.</summary>
public sealed class GearPin : GearSeat
{
    private const float QuarterTurn = 90;
    private const float TurnSeconds = 0.5f;
    private const float TextHeight = 0.18f;
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.3f;

    /// <summary>The pin that the machine drives. Links lead away from it, never to it.</summary>
    public bool IsMain { get; init; }

    /// <summary>Gears that mesh have to turn opposite ways.</summary>
    public bool IsReverse { get; init; }

    /// <summary>How far away the pins may be whose gears mesh with this one's.</summary>
    public required float SphereRadius { get; init; }

    public required Renderer Base { get; init; }

    public required Renderer Knob { get; init; }

    /// <summary>The outline of the gear that could be here.</summary>
    public required Renderer ChildGear { get; init; }

    public List<GearPin> ConnectedGearPins { get; } = [];

    public override void SetGear(Gear? gear)
    {
        base.SetGear(gear);
        Board.SetConnections();
    }

    public void EmptyConnections() => ConnectedGearPins.Clear();

    public void SetConnections()
    {
        EmptyConnections();
        if (IsEmpty())
        {
            return;
        }

        foreach (var pin in Board.GearPins)
        {
            var isInReach = Vector3.Distance(pin.Object.Position, Object.Position) <= SphereRadius;
            if (isInReach && pin != this && !pin.IsEmpty() && !pin.IsMain)
            {
                ConnectedGearPins.Add(pin);
            }
        }
    }

    /// <summary>The turn belongs to the gear that was here at the push, even if that is moved or merged before it ends.</summary>
    public void Rotate()
    {
        if (CurrentGear is not { } gear)
        {
            return;
        }

        Object.TurnLocalTo(Object.LocalEuler + Vector3.UnitY * (IsReverse ? -QuarterTurn : QuarterTurn), TurnSeconds)
            .OnStart(() => ActiveMoneyText(gear))
            .OnUpdate(() => CurrentGear?.SetRotation());
        Board.GearMachine.OnGearRotate(gear.Level);
    }

    public void SetKnobVisible(bool isVisible) => Knob.Enabled = isVisible;

    public void ShowEmptyEffect()
    {
        Restyle(GearGameHandler.PinBaseColourRed, GearGameHandler.PinGearColourRed);
        ChildGear.Object.ScaleTo(PulseScale, PulseSeconds).Linear().Yoyo();
    }

    public void HideEmptyEffect() => Restyle(GearGameHandler.PinBaseColourOrig, GearGameHandler.PinGearColourOrig);

    private void Restyle(Color baseColor, Color gearColor)
    {
        (Base.Material.Color, ChildGear.Material.Color) = (baseColor, gearColor);
        ChildGear.Object.KillTweens();
        ChildGear.Object.Scaled(1);
    }

    private void ActiveMoneyText(Gear gear)
    {
        var data = GlobalVariables.GameData;
        var state = GameStateManager.Instance.GetCurrentGameState();
        if (!data.GearTutorial.IsMergeGearTutorial || state is not (GameStates.ROBOT or GameStates.GEAR))
        {
            return;
        }

        var amount = GearManager.GetEarning(gear.Level) * Heart.RewardedIncomeMultiplier;
        data.Gear.IncreaseMoney(amount);
        if (Board.IsOnView)
        {
            GearMoney.Show(amount, Heart.IsIncomeDoubled, Object.Position with { Y = TextHeight }, GearMoney.OnBoard);
        }
    }
}
