using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenmark.Monetization.Store;

/// <summary>
/// Delivers each sale once, whatever moment the game dies. The goods of a sale lie in two files, the save and the preferences,
/// and each file records the sales whose goods it holds. The save also keeps what the sale changed in the preferences, so
/// that a launch can finish what a crash between the two files left undone.
/// </summary>
public static class SaleReceipts
{
    public const string PreferenceKey = "DeliveredSales";

    private static List<string> InSave => GlobalVariables.GameData.DeliveredSales;

    /// <summary>Gives the goods unless the save holds them already, saves, and then tells the store.</summary>
    public static void Deliver(Sale sale, Action give)
    {
        if (Find(sale.Id) is null)
        {
            // Written before the save, the preferences would hold goods that a crash could give a second time.
            Preferences.IsHeld = true;
            var before = Preferences.Copy();
            give();
            InSave.Add(JsonSerializer.Serialize(new Receipt(sale.Id, Preferences.ChangesSince(before)), ReceiptJson.Default.Receipt));
            MarkInPreferences(sale.Id);
        }

        if (SaveLoadController.Instance.SaveGameData() && Platform.Publisher.ConfirmDelivery(sale.Id))
        {
            Forget(sale.Id);
        }
    }

    /// <summary>
    /// At launch, gives the preferences what a crash kept from them, and tells the store of each sale whose goods both files
    /// hold already.
    /// </summary>
    public static void CatchUp()
    {
        foreach (var receipt in InSave.Select(Read).OfType<Receipt>().ToArray())
        {
            if (!IsInPreferences(receipt.Sale))
            {
                Log.Info($"The preferences are given the goods of sale {receipt.Sale} again.");
                Preferences.Apply(receipt.Preferences);
                MarkInPreferences(receipt.Sale);
            }
            else if (Platform.Publisher.ConfirmDelivery(receipt.Sale))
            {
                Forget(receipt.Sale);
            }
        }
    }

    private static string? Find(string sale) => InSave.Find(text => Read(text)?.Sale == sale);

    private static void Forget(string sale)
    {
        InSave.RemoveAll(text => Read(text)?.Sale == sale);
        Preferences.SetString(PreferenceKey, string.Join(' ', MarkedInPreferences().Where(marked => marked != sale)));
    }

    private static bool IsInPreferences(string sale) => MarkedInPreferences().Contains(sale);

    private static void MarkInPreferences(string sale) =>
        Preferences.SetString(PreferenceKey, string.Join(' ', [.. MarkedInPreferences(), sale]));

    private static string[] MarkedInPreferences() =>
        Preferences.GetString(PreferenceKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static Receipt? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, ReceiptJson.Default.Receipt);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>A sale whose goods the save holds, with what it changed in the preferences.</summary>
internal sealed record Receipt(string Sale, string Preferences);

[ProcessWide]
[JsonSerializable(typeof(Receipt))]
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
internal sealed partial class ReceiptJson : JsonSerializerContext;
