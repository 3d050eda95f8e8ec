/*
 * Tests the rules of single offers on the bare shell, where a button is placed directly on the
 * Mode canvas. Make builds an offer whose condition reads a field of the test, and Look reduces
 * the state of its button to one word, so a test can change the condition or the supply of videos
 * and compare the looks. The last test checks which placement the pill reports in each game state.
 */
using Brenmark.Look;
using Brenmark.Monetization.Offers;
using static Brenmark.Tests.Shell.BareShell;

namespace Brenmark.Tests.Monetization;

public class OfferRuleTests
{
    /// <summary>
    /// The offers read this through a lambda at each check, so changing it affects a button already
    /// on the screen. The test framework creates a new instance for each case, so it starts as
    /// true.
    /// </summary>
    private bool _isPossible = true;

    /// <summary>Each look is "ready", "grey" or "hidden".</summary>
    [Theory]
    [InlineData("vein", "hidden")]
    [InlineData("vein merge", "hidden")]
    [InlineData("wire", "hidden")]
    [InlineData("wire merge", "hidden")]
    [InlineData("gear", "hidden")]
    [InlineData("random gear", "grey")]
    [InlineData("head", "grey")]
    [InlineData("head merge", "hidden")]
    public void An_offer_follows_the_game_and_the_supply_of_videos(string kind, string lookWhenImpossible)
    {
        using var game = BareOffers.Start(place: screen => screen.VideoButton("Offer").Offering(Make(kind, screen)));
        Live.GearTutorial.IsMergeGearTutorial = true;
        Assert.Equal("ready", Look(game));

        _isPossible = false;
        // An impossible offer either disappears or stays in grey, depending on its kind.
        Assert.Equal(lookWhenImpossible, Look(game));

        // The offer is made possible again, so that the missing videos are the sole cause of the
        // grey look at the end, even for kinds that hide when impossible.
        _isPossible = true;
        game.WatchVideo("Mode/Offer");
        BareOffers.Faults.NoVideos = true;
        Assert.Equal("grey", Look(game));
    }

    [Fact]
    public void A_merge_of_heads_is_offered_only_to_a_player_who_cannot_pay_for_it()
    {
        using var game = BareOffers.Start(place: screen => screen.VideoButton("Offer").Offering(Make("head merge", screen)));
        // Make places this button disabled. Enabling it stands for a player who can pay, and that
        // hides the video although IsPossible still returns true.
        game.Find("Paid").Get<Button>().Interactable = true;

        Assert.Equal("hidden", Look(game));
    }

    [Theory]
    [InlineData(GameStates.ROBOT, "Robot_Magic_Pill")]
    [InlineData(GameStates.GEAR, "Magic_Pill")]
    public void The_pill_has_a_placement_of_its_own_in_the_robot(GameStates state, string placement)
    {
        var heard = new List<string>();
        using var game = BareOffers.Start(place: screen => screen.VideoButton("Pill").Offering(new RewardedMagicPill())
            .OnRewardedCompletedEvent.Add((count, caughtIn) => heard.Add($"{count} {caughtIn}")));
        // Both callbacks write to the same list, so the assertion also fixes their order: the
        // placement is reported first, then the completion with its count and game state.
        RewardedVideoButton.OnRewardedWatched.Add(heard.Add);
        // The state has to be set before the video, as it decides the placement.
        Force(state);
        game.WatchVideo("Mode/Pill");

        Assert.Equal([placement, $"1 {state}"], heard);
    }

    private static string Look(TestHost game)
    {
        // Gives the button time to pick up a change; without the wait the look from before could
        // be read.
        game.Wait(1.5f);
        // A button that can be tapped is also shown, so "ready" has to be tested before "grey".
        return game.CanTap("Mode/Offer") ? "ready" : game.IsShown("Mode/Offer") ? "grey" : "hidden";
    }

    /// <summary>
    /// A kind not named here falls through to the merge of heads, so a misspelled one would test
    /// that offer instead of failing. That last case also puts the disabled Paid button on the
    /// screen.
    /// </summary>
    private RewardedVideoButton Make(string kind, Canvas screen) => kind switch
    {
        "vein" => new RewardedVeinUpgrade { IsPossible = () => _isPossible },
        "vein merge" => new RewardedVeinMergeUpgrade { IsPossible = () => _isPossible },
        "wire" => new RewardedWireUpgrade { IsPossible = () => _isPossible },
        "wire merge" => new RewardedWireMergeUpgrade { IsPossible = () => _isPossible },
        "gear" => new RewardedGearUpgrade { IsPossible = () => _isPossible },
        "random gear" => new RewardedRandomGearUpgrade { IsPossible = () => _isPossible },
        "head" => new RewardedBonePrinterBuyUpgrade { IsPossible = () => _isPossible },
        _ => new RewardedMusclePrinterMergeUpgrade
        {
            IsPossible = () => _isPossible,
            MergeButton = screen.RoundButton("Paid", Icons.Merge, Palette.Go).At(0, 400).Disabled().Button,
        },
    };
}
