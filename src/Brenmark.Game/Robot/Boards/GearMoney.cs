using Brenmark.Robot.Hud;

namespace Brenmark.Robot.Boards;

/// <summary>Floats an amount over a pin or an organ. It only shows: the pins do the paying.</summary>
internal static class GearMoney
{
    public const float OnBoard = 0.9f;

    /// <summary>The size of a text over the robot, from which the camera is over twice as far.</summary>
    public const float OnRobot = 2;

    private const float Scatter = 0.05f;

    public static void Show(float amount, bool isDoubleIncome, Vector3 place, float size)
    {
        if (ObjectPooler.GetInstance().GetPooledObject(GearInGameTextHandler.PoolTag) is not { } floating)
        {
            return;
        }

        var text = floating.Get<GearInGameTextHandler>();
        (text.Multiplier, text.IsDoubleIncome) = (amount, isDoubleIncome);
        text.TextLabel?.Scaled(size);

        var offset = Chance.InsideUnitCircle() * Scatter;
        floating.Position = place + new Vector3(offset.X, 0, offset.Y);
        floating.SetActive(true);
    }
}
