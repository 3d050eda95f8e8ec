/*
 * Checks the local publisher's videos, interstitials, purchases and restores against a test host.
 * The constructor subscribes to the publisher's events, initializes it and steps the host, so each
 * test starts with a publisher that is ready and with an empty list in _heard. Requests open an
 * overlay, which a test accepts, dismisses or lets run out, and the outcome arrives through events
 * or a callback. The tests compare the order of these answers and open the ledger on the disk to
 * see what was really recorded.
 */
using Brenmark.Services.Storage;

namespace Brenmark.Tests.Services;

public sealed class PublisherTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly List<string> _heard = [];

    public PublisherTests()
    {
        // The listeners write to one list, so a test can compare the order of events of different
        // kinds.
        Publisher.OnAdOpened.Add(unit => _heard.Add($"opened {unit}"));
        Publisher.OnRewarded.Add(placement => _heard.Add($"rewarded {placement}"));
        Publisher.OnAdClosed.Add(unit => _heard.Add($"closed {unit}"));
        Publisher.OnPurchasesRestored.Add(success => _heard.Add($"restored {success}"));
        Publisher.Initialize();
        // Readiness comes only on a later frame, so the host has to step before a test can use the
        // publisher.
        _host.Step(2);
    }

    private static LocalPublisher Publisher => (LocalPublisher)Platform.Publisher;

    private static PublisherFaults Faults => Platform.Settings.Publisher.Faults;

    private string LedgerPath => Path.Combine(_host.DataFolder, Ledger.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Readiness_comes_on_a_later_frame_once_to_every_listener_early_or_late()
    {
        // The shared publisher is ready already, so the way to readiness needs a new one.
        var publisher = new LocalPublisher(new PublisherSettings());
        var heard = new List<string>();
        publisher.AddReadyListener(() => heard.Add("early"));
        publisher.Initialize();
        // A second call must not announce readiness twice: "early" is expected just once.
        publisher.Initialize();
        Assert.Equal((false, null, 0), (publisher.IsReady, publisher.Products, heard.Count));

        _host.Step(2);
        publisher.AddReadyListener(() => heard.Add("late"));
        // A listener added after readiness is not called on the spot; it also waits for a later
        // frame.
        Assert.Equal(["early"], heard);
        _host.Step(2);

        Assert.Equal(["early", "late"], heard);
        Assert.Equal(22, publisher.Products!.Count);
        Assert.All(publisher.Products.Values, product => Assert.StartsWith("$", product.LocalizedPrice));
    }

    [Fact]
    public void The_services_file_switches_off_each_part_of_the_publisher()
    {
        File.WriteAllText(Path.Combine(_host.DataFolder, ServiceSettings.FileName), """
            { "publisher": { "faults": {
                "noVideos": true, "noInterstitials": true, "lateRewards": true, "noStore": true, "noReview": true } } }
            """);
        var settings = ServiceSettings.Load(_host.DataFolder).Publisher;
        var publisher = new LocalPublisher(settings);
        // This start value tells a callback that brought null from one that never came.
        string? review = "unanswered";
        publisher.Initialize();
        _host.Step(2);

        publisher.LoadInterstitial();
        publisher.ShowInterstitial();
        publisher.RequestReview(token => review = token);
        _host.Step(2);

        Assert.Equal((false, null, null, null), (publisher.IsRewardedVideoAvailable, publisher.Overlay, publisher.Products, review));
        Assert.True(settings.Faults.LateRewards);
    }

    [Theory]
    [InlineData(false, false, "rewarded Here, closed RewardedVideo")]
    [InlineData(false, true, "closed RewardedVideo, rewarded Here")]
    [InlineData(true, false, "closed RewardedVideo")]
    public void A_video_runs_on_real_time_and_pays_only_at_its_end(bool isSkipped, bool isRewardLate, string ending)
    {
        (Clock.Scale, Faults.LateRewards) = (0, isRewardLate);
        // The clock's scale is 0, so the video can only end if it ignores game time.
        Publisher.ShowRewardedVideo("Here");
        // A request made while a video is showing is dropped, so "Meanwhile" must not appear in
        // any event.
        Publisher.ShowRewardedVideo("Meanwhile");
        Assert.Empty(_heard);

        // The video is still running after 4.9 seconds, so a skip here, even this late, earns no
        // reward.
        _host.Wait(4.9f);
        if (isSkipped)
        {
            Publisher.Overlay!.Dismiss();
        }

        _host.Wait(6);
        Assert.Equal($"opened RewardedVideo, {ending}", string.Join(", ", _heard));
        Assert.True(Publisher.IsRewardedVideoAvailable);
    }

    [Fact]
    public void An_interstitial_must_be_loaded_for_each_showing()
    {
        Publisher.LoadInterstitial();
        // One load covers one showing. The second round has nothing to show, so there is no
        // overlay to dismiss and no further event.
        for (var i = 0; i < 2; i++)
        {
            Publisher.ShowInterstitial();
            _host.Wait(3);
            Publisher.Overlay?.Dismiss();
        }

        Assert.Equal(["opened Interstitial", "closed Interstitial"], _heard);
    }

    [Theory]
    [InlineData(Catalogue.NoAdsPack, true)]
    [InlineData(Catalogue.Package2, true)]
    [InlineData(Catalogue.Package3, true)]
    [InlineData(Catalogue.Prefix + "booster1", false)]
    public void A_purchase_is_on_the_disk_before_it_is_announced(string product, bool removesAds)
    {
        (bool IsOnDisk, bool IsNoAds)? inCallback = null;
        Publisher.DisplayBanner();
        // A new ledger is read from the disk inside the callback, which fails unless the sale was
        // written before the buyer is told.
        Publisher.Purchase(product, (_, _, _, _) =>
            inCallback = (new Ledger(_host.DataFolder).Contains(product), Publisher.IsNoAds));
        Publisher.Overlay!.Accept();

        Assert.Equal((true, removesAds), inCallback);
        Assert.Equal(product == Catalogue.NoAdsPack, Publisher.IsOwned(Catalogue.NoAdsPack));
        Assert.Equal(!removesAds, Publisher.IsBannerShowing);
        // Removing ads takes away the banner and interstitials, but rewarded videos stay because
        // the player chooses to watch them.
        Assert.True(Publisher.IsRewardedVideoAvailable);

        Publisher.LoadInterstitial();
        Publisher.ShowInterstitial();
        Assert.Equal(removesAds, Publisher.Overlay is null);
    }

    [Theory]
    [InlineData(PurchaseFailure.Cancelled)]
    [InlineData(PurchaseFailure.UnknownProduct)]
    [InlineData(PurchaseFailure.Busy)]
    [InlineData(PurchaseFailure.StoreUnavailable)]
    [InlineData(PurchaseFailure.NotRecorded)]
    public void A_purchase_that_fails_says_why_once_and_owns_nothing(PurchaseFailure failure)
    {
        var answers = new List<(bool, PurchaseFailure)>();
        Faults.NoStore = failure == PurchaseFailure.StoreUnavailable;
        // A folder in place of the ledger's temporary file makes recording the sale fail. In the
        // other cases the folder gets a name that stands in nothing's way.
        Directory.CreateDirectory(LedgerPath + (failure == PurchaseFailure.NotRecorded ? ".tmp" : ".harmless"));
        if (failure == PurchaseFailure.Busy)
        {
            // An open video makes the store answer that it is busy.
            Publisher.ShowRewardedVideo("Here");
        }

        var product = failure == PurchaseFailure.UnknownProduct ? "nothing" : Catalogue.NoAdsPack;
        Publisher.Purchase(product, (_, isPurchased, reason, _) => answers.Add((isPurchased, reason)));
        // The answer never comes within the call itself, even where the failure could be known at
        // once.
        Assert.Empty(answers);
        _host.Wait(1);
        if (failure == PurchaseFailure.Cancelled)
        {
            Publisher.Overlay!.Dismiss();
        }

        // A sale that cannot be recorded fails only after it is accepted. In the other cases this
        // must not bring a second answer, and the overlay may be gone already.
        Publisher.Overlay?.Accept();
        Assert.Equal([(false, failure)], answers);
        Assert.False(Publisher.IsNoAds);
    }

    [Fact]
    public void A_restore_reads_the_ledger_again_and_a_damaged_one_loses_nothing()
    {
        Assert.False(Publisher.IsNoAds);
        // The file changes while the publisher runs, so only a restore that reads it again can
        // find this package.
        RestoreFrom($"[\"{Catalogue.Package2}\"]");
        RestoreFrom("[\"cut off");
        Assert.Equal(["restored True", "restored True"], _heard);

        // This purchase writes the ledger anew after the damaged read. Both products must survive
        // the crash, so the package found earlier was kept and written along with it.
        Publisher.PurchaseNoAds((_, _, _, _) => { });
        Publisher.Overlay!.Accept();
        _host.CrashAndRestart();

        Assert.True(Publisher.IsOwned(Catalogue.Package2) && Publisher.IsOwned(Catalogue.NoAdsPack));
        Assert.Equal("[\"cut off", File.ReadAllText(LedgerPath + ".bad"));

        void RestoreFrom(string ledger)
        {
            File.WriteAllText(LedgerPath, ledger);
            Publisher.RestorePurchases();
            _host.Step(2);
        }
    }
}
