/*
 * Checks that organ operations, vein operations and heart attacks are reported when they start and
 * when they end. A tap or a shortage of blood starts the event, and Operate or the shocks carry
 * the game back to PLAYING, inside the act that expects the closing event. The last test raises
 * signals with missing or unknown subjects and expects silence from the analytics, but a normal
 * return to play.
 */
using Brenmark.Body.Organs;
using Brenmark.OrganPrinter;
using Brenmark.OrganPrinter.Slices;
using Brenmark.Surgery;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Analytics;

public sealed class SurgeryEventTests
{
    private static bool IsIn(GameStates state) => GameStateManager.Instance.CheckGameState(state);

    [Fact]
    public void An_operation_on_an_organ_is_reported_at_both_ends()
    {
        using var reports = Reports.Of(data => data.WithOpenOrgans(1).LungAData.OrganType = (int)OrganType.Broken);

        reports.ExpectTap("LungsA//Operate", "organ_fix_started …OrganName=LungsA;");
        reports.Expect(() => Operate(reports.Game, GameStates.ORGAN_FIX), "organ_fix_completed …OrganName=LungsA;");
    }

    [Fact]
    public void An_operation_on_a_vein_is_reported_with_the_veins_name()
    {
        // The vein is reported through its organ: a broken one on the brain gives the name "Brain
        // vein".
        using var reports = Reports.Of(data => data.WithVeins("Brain", Broken));
        reports.Game.Wait(1);

        reports.ExpectTap("Fix vein", "vein_fix_started …OrganName=Brain vein;");
        reports.Expect(() => Operate(reports.Game, GameStates.VEIN_FIX), "vein_fix_completed …OrganName=Brain vein;");
    }

    [Fact]
    public void A_heart_attack_is_reported_at_both_ends()
    {
        // Three veins with only 10 blood cause the shortage that leads to the attack.
        using var reports = Reports.Of(data => data.WithVeins("Brain", Big, Medium, Medium), blood: 10);
        var game = reports.Game;

        reports.Expect(() => game.WaitUntil(() => IsIn(GameStates.HEART_ATTACK)), "heart_attack_started …");
        reports.Expect(
            () =>
            {
                game.Shock();
                game.Shock();
                game.WaitUntil(() => IsIn(GameStates.PLAYING));
            },
            "heart_attack_completed …");
    }

    [Fact]
    public void A_signal_without_an_organ_a_vein_or_a_known_piece_sends_nothing_and_still_reaches_the_game()
    {
        using var reports = Reports.Of();
        Enter(GameStates.ORGAN_FIX);

        reports.Expect(() =>
        {
            OrganFixManager.GetInstance().InvokeOrganFixEndedEvent();
            VeinFixManager.OnFixVeinEnded.Raise(null);
            PrinterUpgradeUIHandler.OnPrinterBuyEvent.Raise(null!);
            // OrganCount is one past the last organ index, so this piece belongs to no organ.
            PrinterInputHandler.OnPrintingStart.Raise(new OrganPiece(GameData.OrganCount, 0, 1));
        });
        // Shows that the ended signal, though not reported, still took the game out of ORGAN_FIX.
        reports.Game.WaitUntil(() => IsIn(GameStates.PLAYING), withinSeconds: 2);
    }

    private static void Operate(TestGame game, GameStates surgery)
    {
        // The surgery state must be reached first. Until then the game may still be PLAYING, and
        // the condition for stopping would hold before any operating was done.
        game.WaitUntil(() => IsIn(surgery));
        game.OperateUntil(() => IsIn(GameStates.PLAYING));
    }
}
