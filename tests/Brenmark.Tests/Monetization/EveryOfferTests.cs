/*
 * Plays each concrete offer type from the launch to its reward and compares all holdings before
 * and after. Reflection over the assembly of RewardedVideoButton supplies the type names, and each
 * name selects a route in OfferRoutes, so a new offer without a route fails there. Both theories
 * share Watch and differ in when the reward arrives and what follows the video.
 */
using Brenmark.Monetization.Offers;

namespace Brenmark.Tests.Monetization;

public class EveryOfferTests
{
    public static TheoryData<string> EveryOffer =>
    [
        .. typeof(RewardedVideoButton).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(RewardedVideoButton)) && !type.IsAbstract)
            .Select(type => type.Name),
    ];

    [Theory]
    [MemberData(nameof(EveryOffer))]
    public void An_offer_is_within_reach_and_gives_once_what_it_shows(string offer) =>
        Watch(offer, afterwards: game => game.Wait(3.5f));

    [Theory]
    [MemberData(nameof(EveryOffer))]
    public void A_reward_that_comes_after_the_closing_is_the_same_and_outlasts_an_immediate_quit(string offer) =>
        Watch(offer, afterwards: game => game.Restart(), isRewardLate: true);

    private static void Watch(string offer, Action<TestGame> afterwards, bool isRewardLate = false)
    {
        var route = OfferRoutes.To(offer);
        using var game = route.Follow();
        BareOffers.Faults.LateRewards = isRewardLate;
        var paid = new List<string>();
        RewardedVideoButton.OnRewardedWatched.Add(paid.Add);
        var placement = Scene.FindAll<RewardedVideoButton>().First(found => found.GetType().Name == offer).RewardedPlacementName;
        // Read before the video, as the holdings are live values and the text of the offer may be
        // gone afterwards.
        var (before, shown) = (OfferRoutes.Holdings(), route.Shown(game));

        game.WatchVideo(route.Button);
        afterwards(game);

        // Exactly one reward may be reported; its name may carry a prefix before the placement.
        Assert.EndsWith(placement, Assert.Single(paid));
        Assert.All(OfferRoutes.Holdings(), held =>
        {
            var expected = held.Key == route.Gives ? shown : 0;
            // Timers run down while the test waits, so 30 seconds of adrenaline may count as 26 to
            // 30. Holdings that are not timers must match exactly, and those the offer does not
            // give must stay unchanged.
            var timeSpent = held.Key.EndsWith("seconds", StringComparison.Ordinal) ? 4 : 0;
            Assert.InRange(held.Value - before[held.Key], expected - timeSpent, expected);
        });
    }
}
