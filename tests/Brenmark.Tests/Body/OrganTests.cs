/*
 * Follows an organ from locked, through infected or dead, to healed, filled and finished, and then
 * on to the next patient. Tests put a save into the stage they need with AtLevel, WithOpenOrgans
 * or WithVeins, drive the organ by taps or events, and check both its record in Saved and its look
 * in the scene. The minigames are kept out by clearing the static event that starts them, after
 * which the test reports their result itself. A restart rebuilds the scene from the save, so
 * components have to be looked up again after it.
 */
using Brenmark.Body.Ending;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Stage;
using Brenmark.Body.Veins;
using Brenmark.Look;
using Brenmark.OrganPrinter;
using Brenmark.Surgery;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

public class OrganTests
{
    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(300, 1, 0.3333f)]
    [InlineData(301, 2, 0.3324f)]
    [InlineData(750, 3, 0.0837f)]
    [InlineData(900, 3, 0.0003f)]
    public void Saved_blood_shows_as_a_level_in_thirds(int blood, int level, float offset)
    {
        using var game = Playing(data => data.BrainData.CollectedBlood = blood);
        Assert.Equal(level, The<Brain>().CurrentLevel);
        Assert.Equal(offset, The<Brain>().Looks.FillMeshRenderer.Material.TextureOffset.Y, 0.0001f);
    }

    [Fact]
    public void An_organ_finishes_once_and_goes_on_paying()
    {
        // The organ is 3 units short of 900 and a big vein brings 5, so the first beat overshoots
        // and must be cut to 900. The second beat finds it full: it pays again but must not finish
        // it again.
        using var game = Playing(data => data.WithVeins("Brain", Big).BrainData.CollectedBlood = 897);
        var finishes = CountOf(EndGameSequnceHandler.OnOrganFinished);
        game.Beat();
        var money = Saved.Player.Money;
        game.Beat();

        Assert.Equal((1, 900), (finishes(), Saved.BrainData.CollectedBlood));
        Assert.True(Saved.Player.Money > money && game.IsShown("Brain/Finished"));
    }

    [Fact]
    public void An_organ_opens_to_a_tap_once_its_level_is_reached()
    {
        using var game = Playing(data => data.AtLevel(4));
        var liver = The<BlackLiver>();
        // One level too early, the tap leaves the lock in place and the text names the level that
        // is needed.
        game.Tap(liver.Object);
        Assert.Equal((true, "Level 5"), (liver.IsLocked(), game.TextOf("Liver/Lock/Text")));

        Saved.LevelSystem.LevelUp();
        // LevelUp changes the save; the event tells the locks about it, and the text turns into an
        // invitation.
        LevelSystemData.OnLevelUp.Raise(5);
        Assert.Equal("CLICK TO\nUNLOCK", game.TextOf("Liver/Lock/Text"));
        // Tapping by pixel goes through the screen, so this also fails if something covers the
        // organ. The restart then shows that the opening was saved.
        game.TapAt(PixelOf(liver));
        game.Restart();
        Assert.False(The<BlackLiver>().IsLocked() || game.IsShown("Liver/Lock"));
    }

    [Fact]
    public void Two_videos_release_an_organ_for_good_even_if_it_is_not_tapped_before_a_restart()
    {
        using var game = Playing();
        // A function and not a variable, because the lock found before a restart belongs to the
        // old scene.
        OrganLock Lock() => The<BlackLiver>().Object.Get<OrganLock>();
        Lock().RewardedUnlock();
        // The first video alone does not release the organ, but it has to be remembered: the one
        // watched after this restart counts as the second.
        game.Restart();
        Assert.False(Lock().CanUnlocked);

        Lock().RewardedUnlock();
        game.Restart();
        Assert.True(Lock().CanUnlocked);
    }

    [Fact]
    public void An_organ_whose_cure_is_switched_off_opens_healthy()
    {
        using var game = Playing();
        // Switched off before the level-ups, since an organ's health is settled when it opens.
        // Only the cure by printing is off, so the infected lung stays broken while the one that
        // would need the printer opens healthy.
        RemoteConfigController.Instance.RemoteConfigData.IsOrganPrinterGameActive = false;
        LevelSystemData.OnLevelUp.Raise(2);
        LevelSystemData.OnLevelUp.Raise(3);
        Assert.Equal((OrganType.Broken, OrganType.Healthy), (The<LungA>().Type, The<LungB>().Type));
    }

    [Fact]
    public void The_pop_up_stops_the_heart_and_closing_it_twice_leaves_the_prompt()
    {
        using var game = Playing(data => data.AtLevel(2));
        var closings = CountOf(OrganPopUpManager.OnPopUpClosed);
        game.Tap(The<LungA>().Object);
        game.Wait(1);
        Assert.Equal(("ORGAN IS INFECTED!", false), (game.TextOf("Card/Ribbon"), Heart.CanPumpBlood));
        Assert.Same(Icons.LungA, game.Find("Card/Picture/Icon").Get<Image>().Sprite);

        // The button is kept so that it can be pressed again while the card is already on its way
        // out.
        var close = game.Find("Card/Close").Get<Button>();
        game.Tap(close.Object);
        game.Wait(0.5f);
        close.Click();
        // By 0.9 seconds after the first press the closing must have been reported once, so the
        // second press may not delay it. The longer wait below shows that it does not report a
        // second closing either.
        game.Wait(0.4f);
        Assert.Equal(1, closings());
        game.Wait(1);
        Assert.Equal((1, true, true), (closings(), Heart.CanPumpBlood, game.CanTap("LungsA/Heal/Operate holder/Operate")));
    }

    [Fact]
    public void An_infected_organ_goes_to_surgery_and_comes_back_ready_for_veins()
    {
        using var game = Playing(data => data.AtLevel(2));
        var lung = The<LungA>();
        var (place, patients) = (lung.Object.Position, new List<OrganBase?>());
        // Without its usual listeners the surgery does not start. The test records who was sent
        // and later calls OrganFixFinished in place of the minigame.
        OrganFixManager.OnOrganFixStarted.Clear();
        OrganFixManager.OnOrganFixStarted.Add(patients.Add);
        game.Tap(lung.Object);
        game.Wait(1);
        game.Tap("Card/Heal");
        Assert.Equal([lung], patients);

        lung.OrganFixFinished();
        game.Wait(3.5f);
        // The healed lung must be empty before the vein is drawn, and a vein can be attached to it
        // only now that it is open and healthy.
        Assert.Equal(0, lung.Looks.FillMeshRenderer.Material.FillLevel);

        GrantVein();
        game.DrawTo<LungA>();
        Assert.Equal([Small], TypesOn(lung));
        // The place was noted before the operation, so this proves that the lung came back to
        // where it was.
        Assert.Equal((place, false), (lung.Object.Position, lung.Looks.InfectedObject.IsActive));
    }

    [Fact]
    public void A_dead_organ_that_was_never_sent_still_offers_the_printer_after_a_restart()
    {
        using var game = Playing(data => data.AtLevel(3));
        game.Tap(The<LungB>().Object);
        game.Restart();
        // The second restart loads what the first one left behind, which catches a stage that is
        // wrongly advanced while loading.
        game.Restart();

        Assert.False(Saved.LungBData.IsPrintingStage);
        Assert.True(game.IsShown("LungsB/Looks/Dead") && game.CanTap("LungsB/Heal/Print holder/Print"));
    }

    [Fact]
    public void A_dead_organ_is_sliced_in_the_printer_room_and_returns_whole_even_from_an_empty_line()
    {
        using var game = Playing(data => data.WithOpenOrgans(2).LungBData.OrganType = (int)OrganType.Dead);
        var lung = The<LungB>();
        // Gathers position, rotation and the active flag of the slices afresh on each call, so
        // that the state before the cutting can be compared with the state after it.
        object Poses() => lung.Looks.SlicedGameObject.Children
            .Select(slice => (slice.Position, slice.LocalRotation, slice.IsActiveSelf)).ToList();
        var (atRest, ends) = (Poses(), CountOf(OrganPrinterManager.OnPrinterSliceSequenceEnd));
        // Clearing the event keeps the printing minigame from opening when the slicing is over.
        OrganPrinterManager.OnOrganPrinterMiniGame.Clear();

        game.Tap("LungsB/Heal/Print holder/Print");
        game.Wait(2);
        Assert.True(lung.Looks.SlicedGameObject.IsActive);
        Assert.True(Vector3.Distance(lung.Object.Position, new(-21.95f, 1.5f, -6)) < 0.01f);

        // Waits for the event and not for a fixed time, because the slices are only guaranteed to
        // be back in place once the sequence has ended.
        game.WaitUntil(() => ends() == 1);
        Assert.Equal(atRest, Poses());
        Assert.True(Saved.LungBData is { PieceSended: true, IsPrintingStage: true });
    }

    [Fact]
    public void A_printed_organ_counts_its_pieces_and_heals_once_with_the_last()
    {
        using var game = Playing(data =>
        {
            // This is the state of an organ whose pieces are being printed: dead, already sent,
            // with 6 of 8 collected. The fill is that same share, 0.75.
            var record = data.WithOpenOrgans(2).LungBData;
            (record.OrganType, record.PieceCollected) = ((int)OrganType.Dead, 6);
            record.PieceSended = record.IsPrintingStage = true;
        });
        var lung = The<LungB>();
        Assert.Equal(("6 / 8", 0.75f), (game.TextOf("LungsB/Heal/Progress"), lung.Looks.FillMeshRenderer.Material.FillLevel));

        var finishes = 0;
        OrganPrinterManager.OnOrganPrinterFinished.Add(_ => finishes++);
        Saved.LungBData.PieceCollected = 8;
        // Returning to the body is what notices the last piece. It is done three times in a row,
        // before healing has had time to end, and must still finish the organ once.
        Enter(GameStates.PLAYING);
        Enter(GameStates.PLAYING);
        Enter(GameStates.PLAYING);
        game.Wait(3.5f);
        Assert.Equal((1, OrganType.Healthy, false), (finishes, lung.Type, game.IsShown("LungsB/Heal")));
    }

    [Fact]
    public void The_next_patient_starts_with_no_veins_an_empty_brain_and_her_own_locks()
    {
        using var game = Playing(data =>
        {
            // Leaves as much behind as possible, a full brain, veins on two organs and a dead
            // lung, so that anything carried over to the next patient shows up.
            data.AtLevel(8).WithOpenOrgans(2, 3).WithVeins("Brain", Big).WithVeins("Liver", Small).BrainData.CollectedBlood = 900;
            data.LungBData.OrganType = (int)OrganType.Dead;
        });
        EndGameSequnceHandler.OnCharacterSwitch.Raise();
        Assert.False(game.IsShown("Organs/Brain"));

        LevelManager.Instance.NextLevel();
        game.Wait(1);
        Assert.Empty(Scene.FindAll<Vein>());
        Assert.Equal((0, false), (The<Brain>().Looks.FillMeshRenderer.Material.FillLevel, game.IsShown("Brain/Finished")));
        Assert.Equal(("Level 5", false), (game.TextOf("LungsB/Lock/Text"), game.IsShown("LungsB/Heal")));
        // The list must still be in index order, because saved records are found by that index.
        Assert.Equal(Enumerable.Range(0, 7), OrganManager.GetInstance().OrganList.Select(organ => organ.Data.OrganIndex));
    }

    [Fact]
    public void Each_patient_meets_an_infected_and_a_dead_organ_of_their_own_and_lung_b_dies_first()
    {
        using var game = Playing();
        var organs = Enumerable.Range(0, BodyContent.Organs.Count).Select(BodyContent.DataOf).ToList();
        // Sorts the organs by the level at which this patient opens them; the second patient has
        // unlock levels of their own. The query is run again whenever it is enumerated.
        var patients = from patient in new[] { 0, 1 }
                       let opening = organs.OrderBy(organ => patient == 0
                           ? Saved.Organs[organ.OrganIndex].UnlockedLevel
                           : Saved.Organs[organ.OrganIndex].UnlockedLevelTwo)
                       select opening.Select(organ => (organ.OrganIndex, Health: organ.GetOrganHealthByLevel(patient))).ToList();

        Assert.All(patients, health =>
        {
            Assert.Contains(health, organ => organ.Health == OrganType.Broken);
            // Index 2 is lung B, and it must be the first dead organ met by either patient. The
            // two organs before it must never be dead.
            Assert.Equal(2, health.First(organ => organ.Health == OrganType.Dead).OrganIndex);
            Assert.DoesNotContain(health, organ => organ.OrganIndex < 2 && organ.Health == OrganType.Dead);
        });
        // Sorting by index removes the order of opening, so the difference that remains lies in
        // the health of the organs.
        Assert.NotEqual(patients.First().Order(), patients.Last().Order());
        Assert.Equal(6300, organs.Sum(organ => organ.BloodLevelList[2]));
        // The thresholds have to rise, or a level could never be reached in its turn.
        Assert.All(organs, organ => Assert.Equal(organ.BloodLevelList.Order(), organ.BloodLevelList));
        Assert.All(organs, organ => Assert.Equal(1, organ.BaseIncome));
    }
}
