namespace Brenmark.Look;

/// <summary>Small pictures that burst from one place on the screen and then gather at another.</summary>
public static class FlyingIcons
{
    private const float Scatter = 100;
    private const float ScatterSeconds = 0.5f;
    private const float IconSize = 84;
    private const int Coins = 10;

    extension(SceneObject layer)
    {
        /// <summary>Half a second to scatter, then the given seconds to the target, both in screen pixels.</summary>
        public void FlyIcons(Sprite icon, int count, Vector2 from, Vector2 to, float seconds, Action onArrival)
        {
            for (var i = 0; i < count; i++)
            {
                var flyer = layer.Image("Flyer", icon).Sized(IconSize).KeepingAspect().Object;
                flyer.Position = new Vector3(from, 0);
                flyer.MoveTo(new Vector3(from + Chance.InsideUnitCircle() * Scatter, 0), ScatterSeconds).OnComplete(() =>
                    flyer.MoveTo(new Vector3(to, 0), seconds).OnComplete(onArrival + flyer.Destroy));
            }
        }

        /// <summary>From the middle of the screen into whichever wallet is shown, in a second and a half.</summary>
        public void FlyCoins(Sprite coin)
        {
            var counter = Scene.FindByTag(Meters.WalletTag)?.Get<Readout>().Picture.Object;
            layer.FlyIcons(coin, Coins, Screen.Center, counter?.Position.AsVector2() ?? ScreenPlan.Wallet, seconds: 1, () =>
            {
                if (counter is { IsTweening: false })
                {
                    counter.Punch(0.2f, 0.2f);
                }
            });
        }
    }
}
