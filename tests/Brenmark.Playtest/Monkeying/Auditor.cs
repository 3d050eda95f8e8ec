using Brenmark.Monetization.Simulation;
using Brenmark.Monetization.Store;
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Monkeying;

/// <summary>Fails on a broken wallet, on goods that were paid for and did not come, and on a file that cannot be read.</summary>
public sealed class Auditor(TestHost game)
{
    /// <summary>A wallet of single precision may round this share of its balance away.</summary>
    private const double Rounding = 1e-6;

    private int _entriesRead;
    private double _saveReadAt;
    private Sale? _sale;

    public int Purchases { get; private set; }

    private static GameData Data => GlobalVariables.GameData;

    private static Overlay? Overlay => PublisherScreen.Publisher?.Overlay;

    public void CheckFrame()
    {
        CheckWallets();
        CheckLog();
        if (game.Elapsed - _saveReadAt >= SaveLoadController.AutosaveSeconds)
        {
            _saveReadAt = game.Elapsed;
            ReadSave();
        }
    }

    /// <summary>Looks on from the publisher's own sheet, so that nothing rests on what the game says it has delivered.</summary>
    public void WatchPurchases()
    {
        var confirmed = game.Find("Sheet/Buy").Get<Button>().OnClicked;
        confirmed.AddFirst(() => _sale = Overlay?.Product is { } product ? new Sale(product.Id, Holdings(Data)) : null);
        confirmed.Add(() =>
        {
            if (_sale is not null && Overlay is null && !Platform.Settings.Publisher.Faults.NoStore)
            {
                Purchases++;
                CheckDelivery(_sale, Holdings(Data), "the player");
                CheckDelivery(_sale, Holdings(ReadSave()), "the save");
            }
        });
    }

    private static void CheckWallets()
    {
        CheckWallet("The body's money", Data.Player.Money);
        CheckWallet("The robot's money", Data.Gear.Money);
        CheckWallet("The bone printer's cash", Data.BonePrinterData.totalCash);
        CheckWallet("The muscle printer's cash", Data.MusclePrinterData.totalCash);
        CheckWallet("The organ printer's resource", Data.OrganPrinter.Resource);
        foreach (var organ in Data.GearOrgans)
        {
            CheckWallet("A robot organ's resource", organ.Resource);
        }
    }

    private static void CheckWallet(string name, double balance)
    {
        if (!double.IsFinite(balance) || balance < 0)
        {
            throw new PlaytestException($"{name} is {balance}.");
        }
    }

    /// <summary>A package's cash goes to the body or the robot by where it is bought, so the two are counted as one.</summary>
    private static Goods Pooled(Goods goods) => goods == Goods.RobotCash ? Goods.ExtraCash : goods;

    private static Dictionary<Goods, double> Holdings(GameData data) => new()
    {
        [Goods.ExtraCash] = (double)data.Player.Money + data.Gear.Money,
        [Goods.BoneCash] = data.BonePrinterData.totalCash,
        [Goods.MuscleCash] = data.MusclePrinterData.totalCash,
        [Goods.AutoClick] = data.Player.AutoClickRemainingTime,
        [Goods.DoubleIncome] = data.Player.DoubleIncomeRemainingTime,
        [Goods.MagicPills] = Preferences.GetInt(IAPMagicPill.CountKey),
        [Goods.Adrenaline] = Preferences.GetInt(IAPAdrenaline.CountKey),
    };

    private static void CheckDelivery(Sale sale, Dictionary<Goods, double> after, string receiver)
    {
        var button = IAPManager.Instance.IAPBuyButtons.First(button => button.ProductID == sale.ProductId);
        if (button is IAPFirstStoreButton && (!Platform.Publisher.IsNoAds || PublisherScreen.Publisher!.IsBannerShowing))
        {
            throw new PlaytestException($"{sale.ProductId} was bought, but the advertisements stay.");
        }

        foreach (var grants in button.Grants.GroupBy(grant => Pooled(grant.Goods)))
        {
            var promised = grants.Sum(grant => (double)grant.Amount);
            var received = after[grants.Key] - sale.Before[grants.Key];
            if (promised <= 0 || received < promised - Rounding * after[grants.Key])
            {
                throw new PlaytestException($"{sale.ProductId} promised {promised} {grants.Key}; {receiver} got {received}.");
            }
        }
    }

    private static GameData ReadSave()
    {
        try
        {
            return new DataManagerFacadeAdapter().Load<GameData>(SaveLoadController.FileName)
                ?? throw new InvalidDataException("It holds no record.");
        }
        catch (Exception error)
        {
            throw new PlaytestException($"The save cannot be read: {error}");
        }
    }

    /// <summary>The game gets over a file that it cannot read or write, and only its log tells.</summary>
    private void CheckLog()
    {
        while (_entriesRead < game.LogEntries.Count)
        {
            if (game.LogEntries[_entriesRead++] is { Level: LogLevel.Warning or LogLevel.Error } entry)
            {
                throw new PlaytestException($"The game logged: {entry.Message}");
            }
        }
    }

    private sealed record Sale(string ProductId, Dictionary<Goods, double> Before);
}
