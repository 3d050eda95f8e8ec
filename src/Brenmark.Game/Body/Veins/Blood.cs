/*
 * Sizes and tints a drop by its vein when it is activated, then reacts when it arrives. Arrival
 * first reports the vein's type to the connected organ, then puts a pooled money text at the
 * vein's end, and a second one while income is doubled. In a broken vein the drop keeps its size
 * and colour and shows no text, but its arrival is still reported.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;

namespace Brenmark.Body.Veins;

/// <summary>A drop of the patient's blood, which shows what it earned where it arrives.</summary>
public sealed class Blood : BloodBase
{
    private const float TextScatter = 0.05f;
    private const float TextHeight = 1;
    private const float LateTextDelay = 0.2f;

    private bool IsVeinWhole => Vein.Type != VeinType.Broken;

    /// <summary>
    /// Multiplies the present scale instead of setting it, so it expects a drop at its base size:
    /// two calls in a row in a big vein would give 1.4 * 1.4 = 1.96.
    /// </summary>
    public void SetBloodSizeWithVeinType() => Object.LocalScale *= IsVeinWhole ? Vein.Type.Choose(0.8f, 1.1f, 1.4f) : 1;

    public void SetBloodType() => SetBloodSizeWithVeinType();

    public void SetBloodColorWithVeinType() => Tint(Vein.Type.Red);

    public void AdrenealineBehaviour()
    {
        if (GlobalVariables.GameData.Player.IsAdrenalineEffectActive)
        {
            Tint(new Color(0.707f, 0.319f, Vein.Type.Choose(0.2369f, 0.1369f, 0)));
        }
    }

    /// <summary>
    /// An iterator: nothing runs until the caller steps through it, and the vein and game state are
    /// checked after the wait, not before.
    /// </summary>
    public IEnumerator<Wait> DoubleMoneyText(bool isDoubleIncome)
    {
        yield return Wait.Seconds(LateTextDelay);
        ActiveMoneyText(isDoubleIncome);
    }

    protected override void Activated()
    {
        base.Activated();
        SetBloodSizeWithVeinType();
        AdrenealineBehaviour();
    }

    protected override void Arrive()
    {
        // The vein must have an organ by the time a drop arrives.
        Vein.ConnectedOrgan!.ReportBloodReached(Vein.Type);
        ActiveMoneyText(isDoubleIncome: false);
        if (Heart.IsIncomeDoubled)
        {
            ActiveMoneyText(isDoubleIncome: true);
        }
    }

    private void Tint(Color color)
    {
        if (IsVeinWhole)
        {
            MeshRenderer.Material.Color = color;
        }
    }

    private void ActiveMoneyText(bool isDoubleIncome)
    {
        // The pool is asked last, so no object is requested when the vein is broken or play has
        // stopped. A pool that returns null just means no text.
        if (!IsVeinWhole
            || !GameStateManager.Instance.CheckGameState(GameStates.PLAYING)
            || ObjectPooler.GetInstance().GetPooledObject(PooledEffects.MoneyText) is not { } pooled)
        {
            return;
        }

        // Both values are set before the object is activated, so that nothing from its previous
        // use is left when it appears.
        var text = pooled.Get<InGameTextHandler>();
        (text.IsDoubleIncome, text.Multiplier) = (isDoubleIncome, Vein.Type.IncomeFactor);

        var end = Vein.SplineComputer.PositionOf(Vein.SplineComputer.Count - 1);
        // Spreads texts by up to 0.05 around the last point of the spline. The circle's Y goes to
        // the world's Z, because the height is fixed.
        var scatter = Chance.InsideUnitCircle() * TextScatter;
        pooled.Position = new Vector3(end.X + scatter.X, TextHeight, end.Z + scatter.Y);
        pooled.SetActive(true);

        // Rising from the brain, it would run into the top bar.
        if (Vein.ConnectedOrgan is Brain)
        {
            text.ReverseMovement();
        }
    }
}
