namespace Brenmark.Monetization.Offers;

/// <summary>Makes a button an offer, in one line of its mode's stage.</summary>
public static class OfferPlacing
{
    extension(Widget button)
    {
        /// <summary>Puts the offer on the button and binds its click. Granting is left to the offer's own signal.</summary>
        public T Offering<T>(T offer)
            where T : RewardedVideoButton
        {
            button.Object.Add(offer).Button!.OnClick(offer.OnRewardedButtonClicked);
            return offer;
        }

        /// <summary>Also grants the reward. The binding holds while the button is hidden, as it is during the video.</summary>
        public T Offering<T>(T offer, Action grant)
            where T : RewardedOffer
        {
            offer.OnRewardedCompletedEvent.Add(_ => grant());
            return button.Offering(offer);
        }
    }
}
