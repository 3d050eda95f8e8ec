/*
 * Describes the products of the local store and keys them by id for lookup. The table is built
 * once, when the class is first used, from single products and from two families of packs whose
 * ids carry a flow number.
 */
using System.Globalization;

namespace Brenmark.Services;

/// <summary>Something that the store sells, at a price in dollars.</summary>
public sealed record Product(string Id, string Name, decimal Price)
{
    /// <summary>
    /// The invariant culture keeps the point as decimal separator on any device, so 2.99 reads
    /// $2.99.
    /// </summary>
    public string LocalizedPrice => "$" + Price.ToString("F2", CultureInfo.InvariantCulture);
}

/// <summary>What the local publisher's store has on its shelves.</summary>
public static class Catalogue
{
    public const string Prefix = "com.quorvel.brenmark.";
    public const string NoAdsPack = Prefix + "noadspack";
    public const string Package2 = Prefix + "store1package2";
    public const string Package3 = Prefix + "store1package3";

    /// <summary>
    /// Ids must be unique, since ToDictionary throws on a repeated key.
    /// </summary>
    public static IReadOnlyDictionary<string, Product> Products { get; } = Shelves().ToDictionary(product => product.Id);

    /// <summary>
    /// The second argument of Range is a count: bundles come for flows 1 and 2, special offers for
    /// flows 0, 1 and 2.
    /// </summary>
    private static IEnumerable<Product> Shelves() =>
    [
        new(NoAdsPack, "No Ads", 2.99m),
        new(Package2, "Starter Pack", 4.99m),
        new(Package3, "Premium Pack", 9.99m),
        new(Prefix + "booster1", "Adrenaline", 0.99m),
        new(Prefix + "booster2", "Bone Cash", 0.99m),
        new(Prefix + "booster3", "Muscle Cash", 0.99m),
        new(Prefix + "booster4", "Magic Pills", 0.99m),
        .. Enumerable.Range(1, 2).SelectMany(Bundles),
        .. Enumerable.Range(0, 3).SelectMany(SpecialOffers),
    ];

    private static Product[] Bundles(int flow) =>
    [
        new($"{Prefix}flow{flow}seta", "Nurse Pack", 1.99m),
        new($"{Prefix}flow{flow}setb", "Doctor Pack", 4.99m),
        new($"{Prefix}flow{flow}setc", "Surgeon Pack", 9.99m),
    ];

    private static Product[] SpecialOffers(int flow) =>
    [
        new($"{Prefix}healthboosterflow{flow}", "Health Booster", 2.99m),
        new($"{Prefix}superdoctorflow{flow}", "Super Doctor", 4.99m),
        new($"{Prefix}megahospitalflow{flow}", "Mega Hospital", 9.99m),
    ];
}
