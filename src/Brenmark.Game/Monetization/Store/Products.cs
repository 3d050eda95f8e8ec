/*
 * Lists what is for sale: each sealed class ties a product key to its grants, and IAPBuyButtonBase
 * does the pricing, buying and delivery. Two abstract classes add what follows a purchase through
 * AfterGrants, which runs after the goods have been announced: first-store packages remove the
 * advertisements, special offers move on to the next. The order of grants matters beyond delivery,
 * since a sale stores its amounts by position. Swapping two grants of a product would give an
 * unconfirmed sale's amounts to the wrong goods.
 */
using static Brenmark.Monetization.Store.Grant;

namespace Brenmark.Monetization.Store;

// Boosters, sold in both stores.
public sealed class IAPButtonBooster1() : IAPBuyButtonBase("booster1", Adrenaline(3));

public sealed class IAPButtonBooster2() : IAPBuyButtonBase("booster2", BoneCash());

public sealed class IAPButtonBooster3() : IAPBuyButtonBase("booster3", MuscleCash());

public sealed class IAPButtonBooster4() : IAPBuyButtonBase("booster4", MagicPills(3));

/// <summary>A package of the first store. Any of them removes the advertisements, and so leads to the second store.</summary>
public abstract class IAPFirstStoreButton(string key, params Grant[] grants) : IAPBuyButtonBase(key, grants)
{
    /// <summary>
    /// Matters for package 3 alone, the one product of the first store with an auto click and a
    /// double income.
    /// </summary>
    public override bool RenewsDaily => false;

    protected override void AfterGrants() => IAPManager.Instance.RemoveAds(isNoAdsPack: IsNoAdsButton);
}

/// <summary>
/// Has no grants, so delivery announces no goods and its effect comes from RemoveAds.
/// </summary>
public sealed class IAPButtonNoAds() : IAPFirstStoreButton("noadspack");

public sealed class IAPButtonStore1Package2() : IAPFirstStoreButton("store1package2", PackageCash(5, 5000));

public sealed class IAPButtonStore1Package3()
    : IAPFirstStoreButton("store1package3", AutoClick(300), DoubleIncome(300), PackageCash(10, 10_000));

// The second store.
public sealed class IAPButtonflow1seta() : IAPBuyButtonBase("flow1seta", AutoClick(90), PackageCash(7, 5000));

public sealed class IAPButtonflow1setb() : IAPBuyButtonBase("flow1setb", AutoClick(180), PackageCash(10, 7000), Adrenaline(3));

public sealed class IAPButtonflow1setc()
    : IAPBuyButtonBase("flow1setc", AutoClick(300), DoubleIncome(300), PackageCash(15, 10_000), Adrenaline(5));

public sealed class IAPButtonflow2seta() : IAPBuyButtonBase("flow2seta", AutoClick(90), PackageCash(8, 5000));

public sealed class IAPButtonflow2setb() : IAPBuyButtonBase("flow2setb", AutoClick(180), PackageCash(12, 7000), Adrenaline(3));

public sealed class IAPButtonflow2setc()
    : IAPBuyButtonBase("flow2setc", AutoClick(300), DoubleIncome(300), PackageCash(17, 10_000), Adrenaline(5));

/// <summary>A special offer. Each of the three flows has its own copy of each, and buying any makes way for the next.</summary>
public abstract class IAPSpecialOfferButton(string key, params Grant[] grants) : IAPBuyButtonBase(key, grants)
{
    /// <summary>
    /// Evaluated at each read, so the button of each flow gets an array of its own to settle.
    /// </summary>
    protected static Grant[] HealthBooster => [AutoClick(180), DoubleIncome(180), MagicPills(3), Adrenaline(3)];

    protected static Grant[] SuperDoctor => CashForEveryMode();

    /// <summary>
    /// The spread puts the cash grants first, so their amounts also come first in the sale's
    /// payload.
    /// </summary>
    protected static Grant[] MegaHospital =>
        [.. CashForEveryMode(), AutoClick(300), DoubleIncome(300), MagicPills(5), Adrenaline(5)];

    protected override void AfterGrants() => IAPManager.Instance.IncreaseOfferCount();
}

/// <summary>
/// The copies of an offer differ only in their key, which gives each flow its own product and its
/// own name in analytics.
/// </summary>
public sealed class IAPButtonSpeciaOfferHealthBoosterFlow0() : IAPSpecialOfferButton("healthboosterflow0", HealthBooster);

public sealed class IAPButtonSpeciaOfferHealthBoosterFlow1() : IAPSpecialOfferButton("healthboosterflow1", HealthBooster);

public sealed class IAPButtonSpeciaOfferHealthBoosterFlow2() : IAPSpecialOfferButton("healthboosterflow2", HealthBooster);

public sealed class IAPButtonSpeciaOfferSuperDoctorFlow0() : IAPSpecialOfferButton("superdoctorflow0", SuperDoctor);

public sealed class IAPButtonSpeciaOfferSuperDoctorFlow1() : IAPSpecialOfferButton("superdoctorflow1", SuperDoctor);

public sealed class IAPButtonSpeciaOfferSuperDoctorFlow2() : IAPSpecialOfferButton("superdoctorflow2", SuperDoctor);

public sealed class IAPButtonSpeciaOfferMegaHospitalFlow0() : IAPSpecialOfferButton("megahospitalflow0", MegaHospital);

public sealed class IAPButtonSpeciaOfferMegaHospitalFlow1() : IAPSpecialOfferButton("megahospitalflow1", MegaHospital);

public sealed class IAPButtonSpeciaOfferMegaHospitalFlow2() : IAPSpecialOfferButton("megahospitalflow2", MegaHospital);
