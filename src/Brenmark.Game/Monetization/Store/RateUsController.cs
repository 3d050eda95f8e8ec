/*
 * Asks the publisher for a review token, on a signal, after a delay or by a direct call, and
 * launches the prompt with it.
 */
namespace Brenmark.Monetization.Store;

/// <summary>Asks for the store's review prompt, once in the life of an installation and whatever comes of it.</summary>
public sealed class RateUsController : Component
{
    private const string AskedKey = "RateUsShowedFirstTime";

    public static RateUsController Instance { get; private set; } = null!;

    public void ShowRateUsPopUp()
    {
        if (Preferences.GetInt(AskedKey, 0) != 1)
        {
            // Set before the request, so a request that fails or brings no token still counts as
            // the one time.
            Preferences.SetInt(AskedKey, 1);
            Platform.Publisher.RequestReview(LaunchReview);
        }
    }

    public void ShowRateUsPopUpAfterWhile(float seconds) => AfterRealSeconds(seconds, ShowRateUsPopUp);

    protected override void Created() => Instance = this.Replacing(Instance);

    protected override void Activated() => Listen(AdsIntervalManager.OnGoodMomentForReview, ShowRateUsPopUp);

    private static void LaunchReview(string? token)
    {
        // Without a token there is nothing to launch, and the request is not repeated.
        if (token is not null)
        {
            Platform.Publisher.LaunchReview(token, completed: () => { });
        }
    }
}
