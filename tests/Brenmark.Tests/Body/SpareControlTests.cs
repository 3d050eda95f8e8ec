/*
 * Calls operations of the body directly on their components, from growing a vein to posing the
 * pill, and checks their effect on the scene and the save. Each test stands alone: it opens a
 * game, prepares the save where needed, calls the operation and reads the result. Some operations
 * work in two steps, a change followed by a call that applies it, and there the order of the calls
 * matters.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Circulation;
using Brenmark.Body.Ending;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Patient;
using Brenmark.Body.Shop;
using Brenmark.Body.Veins;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

/// <summary>The body's operations that no button of the game is bound to.</summary>
public sealed class SpareControlTests
{
    [Fact]
    public void A_vein_can_be_grown_by_hand_and_one_can_be_broken_early_once()
    {
        using var game = Playing(data => data.WithVeins("Brain", Small, Small, Small, Medium, Medium));
        // Three veins of one type are needed for a merge. At first that is the small type; growing
        // one leaves two small and makes three medium.
        Assert.Equal(Small, Veins.GetMergableOrganVeinType(The<Brain>()));
        Veins.VeinList[0].IncreaseType();
        Assert.Equal(Medium, Veins.GetMergableOrganVeinType(The<Brain>()));

        Veins.InvokeRandomVein();
        // Mending the broken vein by hand clears the way for a second attempt, which must then
        // break nothing.
        Veins.GetBrokenVein()!.Type = Small;
        Veins.InvokeRandomVein();
        Assert.Null(Veins.GetBrokenVein());
    }

    [Fact]
    public void A_drop_can_take_the_red_of_its_size_grow_again_and_show_its_earnings_on_the_way()
    {
        using var game = Playing(data => data.WithVeins("Brain", Big));
        The<Heart>().PumpBlood();
        var drop = The<Blood>();
        // Noted before the calls below, because the final size is expected to be 1.4 times this
        // one.
        var size = drop.Object.LocalScale;

        drop.SetBloodColorWithVeinType();
        drop.SetBloodType();
        // The earnings text is a routine that runs over time, so it is started on the drop and
        // given a quarter of a second before the text is looked for.
        drop.Run(drop.DoubleMoneyText(isDoubleIncome: true));
        game.Wait(0.25f);

        Assert.Equal((new Color(0.7f, 0, 0), size * 1.4f), (drop.MeshRenderer.Material.Color, drop.Object.LocalScale));
        Assert.Equal((true, 10), (game.IsShown(PooledEffects.MoneyText), Saved.Player.Money));
    }

    [Fact]
    public void An_organ_can_be_opened_and_locked_whatever_the_level()
    {
        using var game = Playing(data => data.WithVeins("Brain", Small, Small, Small));
        var (locks, shop, liver) = (LockManager.GetInstance(), The<UpgradeUIHandler>(), The<BlackLiver>());

        locks.UnlockSelectedOrgan(liver.Object.Get<OrganLock>());
        // Three veins fill the brain, so the free slot can only come from the liver.
        Assert.Equal((false, true), (game.IsShown("Liver/Lock"), shop.IsAvaibleVeinSlot));

        locks.LockSelectedOrgan(liver.Object.Get<OrganLock>());
        // The shop is told to look again after the organ is locked, and it then finds no slot
        // free.
        shop.OnOrganPrinterFinished();
        Assert.Equal((true, false), (game.IsShown("Liver/Lock"), shop.IsAvaibleVeinSlot));
    }

    [Fact]
    public void An_organ_can_change_to_other_values_and_have_its_pieces_doubled()
    {
        using var game = Playing(data => data.BrainData.CollectedBlood = 30);
        var brain = The<Brain>();
        // With no other values to take, this call leaves the organ as it is.
        brain.SetDataVariant();
        brain.DataList = [new() { OrganIndex = 0, BloodLevelList = [20, 40, 60], OrganPiecesList = [_ => { }] }];
        // Assigning the list changes nothing yet: 30 units are still measured against 900. The
        // next SetDataVariant switches to the new values, where the last threshold is 60 and the
        // fill becomes 0.5.
        Assert.Equal(30 / 900f, brain.GetFillPercentage());

        brain.SetDataVariant();
        brain.Data.DoubleThePieceSize();
        // Doubling repeats the entries of the piece list, so one becomes two.
        Assert.Equal((0.5f, 2), (brain.GetFillPercentage(), brain.Data.OrganPiecesList.Count));
    }

    [Fact]
    public void A_kidneys_sign_and_every_other_slices_sparkle_can_be_mirrored_and_the_patient_swapped()
    {
        using var game = Playing();

        The<KidneyL>().FixTheCanvasScale();
        // The index decides the mirroring: an even one gives a negative X scale and an odd one a
        // positive scale, as the signs below show for 0 and 1.
        OrganBase.PlayDeadToPiecesParticle(Vector3.Zero, 0);
        OrganBase.PlayDeadToPiecesParticle(Vector3.Zero, 1);
        The<CharacterClothHandler>().ChangeCharacter();

        var sparkles = ObjectPooler.GetInstance().PooledObjects.Where(pooled => pooled.Tag == PooledEffects.OrganTransform);
        Assert.Equal([-1, 1], sparkles.Select(sparkle => MathF.Sign(sparkle.LocalScale.X)));
        Assert.True(The<KidneyL>().ClickToHealCanvas.Object.LocalScale.X < 0);
        Assert.Equal((false, true), (game.IsShown("SleepingMan"), game.IsShown("SleepingWoman")));
    }

    [Fact]
    public void The_body_can_be_declared_finished()
    {
        using var game = Playing();

        // Ends the body without any organ being full; the finished sign must appear and the wallet
        // must be empty.
        The<EndGameSequnceHandler>().SetGameplayEnd();
        game.Wait(1);

        Assert.Equal((0, true), (Saved.Player.Money, game.IsShown("BodyFinished")));
    }

    [Theory]
    [InlineData(GameStates.PLAYING, 1, 0, 150)]
    [InlineData(GameStates.MUSCLE_PRINTER, 1.5f, 288, 100)]
    public void The_pill_can_be_posed_and_priced_for_the_mode(GameStates state, float scale, float pitch, float earning)
    {
        using var game = Playing();
        var pill = The<MagicPillHandler>();
        // The state has to be entered first, since both the pose and the earning are chosen by the
        // mode that is current when they are set.
        Enter(state);

        pill.SetPositionRotation();
        pill.SetControlGroupBehaviour();

        Assert.Equal((scale, earning), (pill.Object.LocalScale.X, MagicPillHandler.MagicPillEarning));
        // The angle is compared with a tolerance because it is read back from a rotation.
        Assert.Equal(pitch, pill.Object.LocalEuler.X, 0.01f);
    }
}
