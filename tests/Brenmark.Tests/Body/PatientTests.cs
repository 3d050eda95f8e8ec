/*
 * Checks the figure on the bed: who sleeps, who wakes, and how the waking one moves to the
 * bedside. The tests start from a new player, raise OnCharacterSwitch to wake the patient, and use
 * LevelManager to go on or start over. The last test needs no game and compares the organ models
 * with the anatomy.
 */
using Brenmark.Body.Ending;
using Brenmark.Body.Stage;
using Brenmark.Body.Stage.Models;

namespace Brenmark.Tests.Body;

public class PatientTests
{
    private static readonly string[] Figures = ["SleepingMan", "SleepingWoman", "LivingMan", "LivingWoman"];

    [Fact]
    public void Men_and_women_take_turns_and_each_wakes_as_the_one_who_slept()
    {
        using var game = TestGame.NewPlayer();
        // The third round returns to the man, which shows that the figures alternate and do not
        // stop at the second.
        foreach (var patient in (string[])["Man", "Woman", "Man"])
        {
            Assert.Equal([$"Sleeping{patient}"], Figures.Where(name => game.Find(name).IsActive));

            EndGameSequnceHandler.OnCharacterSwitch.Raise();
            Assert.Equal([$"Living{patient}"], Figures.Where(name => game.Find(name).IsActive));

            LevelManager.Instance.NextLevel();
        }
    }

    [Fact]
    public void The_patient_sits_up_before_moving_to_the_bedside_and_never_leaves_the_mattress()
    {
        using var game = TestGame.NewPlayer();
        var (man, hips) = (game.Find("LivingMan"), game.Find("LivingMan/Hips"));
        var start = man.LocalPosition;

        EndGameSequnceHandler.OnCharacterSwitch.Raise();
        // At 4.4 seconds the patient has sat up but not yet moved.
        game.Wait(4.4f);
        Assert.Equal(start, man.LocalPosition);

        var seat = hips.Position.Y;
        game.Wait(1.5f);
        Assert.True(man.LocalPosition.Y < -2.5f);
        // The figure's root sinks while the hips keep their height, so the patient stays seated on
        // the mattress throughout the slide.
        Assert.Equal(seat, hips.Position.Y, 0.001f);

        game.Wait(1.5f);
        Assert.True(Vector3.Distance(new Vector3(-0.087f, -1.86f, -0.076f), man.LocalPosition) < 0.001f);
        Assert.Equal(269, man.LocalEuler.Y, 0.01f);
        Assert.Equal("isSitting", man.FindInChildren<Animator>()!.Playing?.Name);
    }

    [Fact]
    public void A_reset_in_the_middle_of_the_move_puts_the_patient_back_for_good()
    {
        using var game = TestGame.NewPlayer();
        var man = game.Find("LivingMan");
        var start = (man.LocalPosition, man.LocalEuler);
        EndGameSequnceHandler.OnCharacterSwitch.Raise();
        // Five seconds fall inside the move, between its start and its end. The wait after the
        // reset gives an unfinished movement time to push the figure away again.
        game.Wait(5);

        LevelManager.Instance.RetryLevel();
        game.Wait(3);

        Assert.Equal(start, (man.LocalPosition, man.LocalEuler));
    }

    [Fact]
    public void Every_organ_meshes_with_its_ailments_and_stays_under_the_veins()
    {
        // Models and places are paired by position, so both lists must keep the same order. The
        // top of a model may not rise above the height at which veins are drawn.
        foreach (var (organ, place) in OrganModels.All.Zip(Anatomy.Organs))
        {
            Assert.InRange(place.Position.Y + organ.Model.Mesh.Bounds.Max.Y, place.Position.Y, Anatomy.VeinHeight);
            Assert.NotEmpty(organ.Infected.Mesh.Indices);
            Assert.NotEmpty(organ.Dead.Mesh.Indices);
        }
    }
}
