/*
 * Builds the booster dials on one canvas and pairs each with the counter that drives it. Every
 * dial starts inactive, while the counters are added to the canvas object itself, so they remain
 * when a dial is hidden. The finished set is returned for the offers and the body to share.
 */
using Brenmark.Monetization.Countdowns;

namespace Brenmark.Monetization.Stage;

/// <summary>The dials of the running boosters, down the left of the screen.</summary>
public static class CountdownColumn
{
    public static BoosterCountdowns Build(SceneObject root, SceneObject autoReplacementIcon)
    {
        var canvas = root.ScreenCanvas("Countdowns", SortOrders.SideColumns);
        var autoClick = Dial("AutoClick", Icons.AutoClick, Palette.Sky, row: 0);
        var doubleIncome = Dial("DoubleIncome", Icons.DoubleIncome, Palette.Money, row: 1);
        var adrenaline = Dial("Adrenaline", Icons.Syringe, Palette.Blood, row: 2);
        // Shares row 2 with the adrenaline dial, so the two would overlap if both were shown at
        // once.
        var charger = Dial("Charger", Icons.Battery, Palette.Lime, row: 2);

        // The counters stand apart from their dials, which come and go.
        var counters = canvas.Object;
        return new BoosterCountdowns(
            counters.Add(new RewardedAutoClickTimerCounter { Dial = autoClick }),
            counters.Add(new RewardedDoubleIncomeTimerCounter { Dial = doubleIncome }),
            counters.Add(new RewardedAdrenalineTimerCounter { Dial = adrenaline }),
            counters.Add(new RewardedRobotAdrenalineTimerCounter { Dial = charger }),
            counters.Add(new RewardedAutoReplacementTimerCounter
            {
                Dial = Dial("AutoReplacement", Icons.Printer, Palette.Teal, row: 3),
                AutoPlacementRewardedObject = autoReplacementIcon,
            }));

        // Dials are named after their booster plus Countdown, and the row alone decides the place.
        Gauge Dial(string name, Sprite icon, Color color, int row) =>
            canvas.Countdown($"{name}Countdown", icon, color).Placed(ScreenPlan.Countdown(row)).PoppingIn(0.5f).Inactive();
    }
}
