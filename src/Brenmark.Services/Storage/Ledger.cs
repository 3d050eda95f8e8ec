using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Brenmark.Services.Storage;

/// <summary>
/// The sales that the player has made, in a file of their own that no reset of the game touches. A sale stays pending until
/// the game confirms that its goods are saved.
/// </summary>
/// <remarks>
/// Each sale is a line of its own with a check of its content, so that damage anywhere costs only the sales it touches.
/// </remarks>
public sealed partial class Ledger
{
    public const string FileName = "purchases.json";

    private static readonly byte[] EntryStart = "{\"sale\":"u8.ToArray();

    private readonly string _path;
    private List<LedgerEntry> _entries = [];

    // Damaged bytes that could not be kept aside yet; nothing is written over them until they are.
    private byte[]? _damage;

    public Ledger(string folder)
    {
        _path = Path.Combine(folder, FileName);
        TryRead();
    }

    public IEnumerable<Sale> Pending => _entries.Where(entry => !entry.IsDelivered).Select(entry => entry.Sale);

    /// <summary>Whether any sale of the product was made, delivered or not.</summary>
    public bool Contains(string productId) => _entries.Exists(entry => entry.Product == productId);

    /// <summary>
    /// Reads the file again. A damaged one is kept aside and written anew with every sale that is still legible; a file
    /// that cannot be read at all leaves what was known before.
    /// </summary>
    public bool TryRead()
    {
        byte[] content;
        try
        {
            content = File.Exists(_path) ? File.ReadAllBytes(_path) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is unreadable: {error.Message}");
            return false;
        }

        var (legible, isWhole) = Parse(content);
        var known = legible.Concat(_entries).GroupBy(entry => entry.Sale.Id)
            .Select(sale => sale.First() with { IsDelivered = sale.Any(entry => entry.IsDelivered) });
        _entries = [.. known];
        if (!isWhole)
        {
            Log.Warning($"{FileName} is damaged; {legible.Count} sales could still be read, and the file is kept aside.");
            _damage = content;
            TryWrite();
        }

        return true;
    }

    /// <summary>The sale is made only once the file says so, and never over a file that could not be read.</summary>
    public Sale? TryAdd(string productId, string payload)
    {
        if (!TryRead())
        {
            return null;
        }

        var sale = new Sale(Guid.NewGuid().ToString("N"), productId, payload);
        _entries.Add(new LedgerEntry(sale, IsDelivered: false));
        if (TryWrite())
        {
            return sale;
        }

        _entries.RemoveAt(_entries.Count - 1);
        return null;
    }

    /// <summary>The sale's goods are saved: it is pending no more. False if the file could not say so.</summary>
    /// <remarks>A sale that the ledger does not know, which damage may have cost it, is never handed back anyway.</remarks>
    public bool TryConfirm(string saleId)
    {
        if (!TryRead())
        {
            return false;
        }

        var index = _entries.FindIndex(entry => entry.Sale.Id == saleId);
        if (index < 0 || _entries[index].IsDelivered)
        {
            return true;
        }

        var pending = _entries[index];
        _entries[index] = pending with { IsDelivered = true };
        if (TryWrite())
        {
            return true;
        }

        _entries[index] = pending;
        return false;
    }

    /// <summary>The file for these sales, a line each, as it is written.</summary>
    internal static byte[] Format(IEnumerable<LedgerEntry> entries)
    {
        var lines = entries.Select(entry => JsonSerializer.Serialize(entry.Signed(), LedgerJson.Default.LedgerLine));
        return Encoding.UTF8.GetBytes($"[\n{string.Join(",\n", lines)}\n]\n");
    }

    /// <summary>The sales that are still legible, and whether the file holds nothing else.</summary>
    internal static (List<LedgerEntry> Legible, bool IsWhole) Parse(byte[] content)
    {
        if (content.Length == 0)
        {
            return ([], true);
        }

        if (TryParseFirstKind(content) is { } owned)
        {
            return (owned, true);
        }

        List<LedgerEntry> legible = [];
        var span = content.AsSpan();
        for (var start = span.IndexOf(EntryStart); start >= 0;)
        {
            if (TryParseLine(span[start..]) is { } entry && !legible.Exists(known => known.Sale.Id == entry.Sale.Id))
            {
                legible.Add(entry);
            }

            var next = span[(start + 1)..].IndexOf(EntryStart);
            start = next < 0 ? -1 : start + 1 + next;
        }

        if (legible.Count == 0 && IsOfFirstKind(content))
        {
            legible = SalvageFirstKind(content);
        }

        return (legible, content.AsSpan().SequenceEqual(Format(legible)));
    }

    private static LedgerEntry? TryParseLine(ReadOnlySpan<byte> from)
    {
        try
        {
            var reader = new Utf8JsonReader(from);
            reader.Read();
            reader.Skip();
            var line = JsonSerializer.Deserialize(from[..(int)reader.BytesConsumed], LedgerJson.Default.LedgerLine);
            return line?.IsIntact == true ? line.Entry : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Earlier files hold only the names of the products bought, as a list; every one of them was delivered.
    private static List<LedgerEntry>? TryParseFirstKind(byte[] content)
    {
        if (!IsOfFirstKind(content))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(content, LedgerJson.Default.StringArray) is { } products
                ? FirstKind(products)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Every line of a later file names its sale and its check, and one damaged byte cannot take away both.
    private static bool IsOfFirstKind(ReadOnlySpan<byte> content) =>
        content.StartsWith("[\""u8) && content.IndexOf("\"sale\""u8) < 0 && content.IndexOf("\"check\""u8) < 0;

    // Such a file has no checks, so only a name that the store sells is taken from a damaged one.
    private static List<LedgerEntry> SalvageFirstKind(byte[] content) =>
        FirstKind(QuotedText().Matches(Encoding.UTF8.GetString(content)).Select(match => match.Groups[1].Value)
            .Where(Catalogue.Products.ContainsKey));

    private static List<LedgerEntry> FirstKind(IEnumerable<string?> products) =>
        [.. products.OfType<string>().Distinct().Select(product => new LedgerEntry(new Sale(product, product, ""), true))];

    [GeneratedRegex("\"([^\"\\\\]*)\"")]
    private static partial Regex QuotedText();

    private bool TryWrite()
    {
        try
        {
            if (_damage is { } damage)
            {
                SafeFile.Replace(SafeFile.FreeAsideName(_path), damage);
                _damage = null;
            }

            SafeFile.Replace(_path, Format(_entries));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {FileName}: {error.Message}");
            return false;
        }
    }
}

internal sealed record LedgerEntry(Sale Sale, bool IsDelivered)
{
    public string Product => Sale.ProductId;

    public LedgerLine Signed()
    {
        var line = new LedgerLine(Sale.Id, Sale.ProductId, Sale.Payload, IsDelivered, Check: null);
        return line with { Check = line.Reckon() };
    }
}

/// <summary>One line of the file.</summary>
internal sealed record LedgerLine(
    [property: JsonPropertyName("sale")] string Id,
    [property: JsonPropertyName("product")] string Product,
    [property: JsonPropertyName("payload")] string Payload,
    [property: JsonPropertyName("delivered")] bool IsDelivered,
    [property: JsonPropertyName("check"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Check)
{
    [JsonIgnore]
    public bool IsIntact => Check is not null && Check == (this with { Check = null }).Reckon();

    [JsonIgnore]
    public LedgerEntry Entry => new(new Sale(Id, Product, Payload), IsDelivered);

    public string Reckon()
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(this with { Check = null }, LedgerJson.Default.LedgerLine);
        return Convert.ToHexStringLower(SHA256.HashData(content))[..8];
    }
}

[ProcessWide]
[JsonSerializable(typeof(LedgerLine))]
[JsonSerializable(typeof(string[]))]
[JsonSourceGenerationOptions(
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
internal sealed partial class LedgerJson : JsonSerializerContext;
