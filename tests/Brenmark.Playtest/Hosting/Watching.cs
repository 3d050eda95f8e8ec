using Brenmark.Monetization;
using Brenmark.Monetization.Pacing;

namespace Brenmark.Playtest.Hosting;

/// <summary>Getting through offers and advertisements.</summary>
public static class Watching
{
    extension(TestHost game)
    {
        /// <summary>Presses an offer once it can be pressed, and watches its video to the end.</summary>
        public void WatchVideo(string offer)
        {
            game.WaitUntil(() => game.CanTap(offer), withinSeconds: 5, $"{offer} to be on offer");
            game.Tap(offer);
            game.WaitUntil(() => AdManager.Instance.IsWatchingAd, withinSeconds: 1);
            game.WaitUntil(() => !AdManager.Instance.IsWatchingAd);
        }

        /// <summary>Plays on until a pop-up has opened, closing the interstitials that come in between.</summary>
        public void WaitForOffer(string popUp)
        {
            var awaited = game.Find(popUp);
            game.WaitUntil(() => game.CloseInterstitial() && awaited.IsActive, withinSeconds: 130, popUp);
            game.Wait(0.5f);
        }

        /// <summary>For a long test of something else: no timed pop-up and no interstitial.</summary>
        public void WithoutInterruptions()
        {
            AdsIntervalManager.GetInstance().IntervalActive = false;
            InterstitialManager.GetInstance().Enabled = false;
        }

        /// <returns>Whether the screen is free of advertisements.</returns>
        private bool CloseInterstitial()
        {
            if (AdManager.Instance.IsWatchingAd && game.CanTap("Interstitial/Close"))
            {
                game.Tap("Interstitial/Close");
            }

            return !AdManager.Instance.IsWatchingAd;
        }
    }
}
