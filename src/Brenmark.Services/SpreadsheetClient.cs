/*
 * Fetches one sheet's cells over HTTP and returns them as a rectangular table. ReadAsync has
 * AddressOf build and vet the address, downloads the answer as text, parses it into Sheet and
 * checks its shape. A refused address, a failed request, a timeout or malformed JSON comes back as
 * an empty table with an error text, so callers test Error before using Rows.
 */
using System.Text.Json;

namespace Brenmark.Services;

/// <summary>Reads a sheet's cells from the spreadsheet service that the settings name.</summary>
public sealed class SpreadsheetClient(SpreadsheetSettings settings)
{
    /// <summary>
    /// Counted in bytes, so 1,048,576. A longer answer makes GetStringAsync throw
    /// HttpRequestException, which ends as a failed request.
    /// </summary>
    private const int LargestAnswer = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>At least one row, all of one length; or else an error, which never holds the key.</summary>
    public async Task<(string[][] Rows, string? Error)> ReadAsync(string sheetId, string sheetName)
    {
        if (AddressOf(sheetId, sheetName) is not { } address)
        {
            return ([], $"the spreadsheet host in {ServiceSettings.FileName}, or the sheet's name, is not usable.");
        }

        try
        {
            using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LargestAnswer };
            var answer = await client.GetStringAsync(address).ConfigureAwait(false);
            var rows = JsonSerializer.Deserialize<Sheet>(answer, JsonSerializerOptions.Web)?.Values;
            // Missing values, no rows and an empty first row all fail the pattern. A null row has
            // no length to match, and lengths of 3, 3 and 2 fail at the third row.
            return rows is [{ Length: > 0 } first, ..] && rows.All(row => row?.Length == first.Length)
                ? (rows, null)
                : ([], "the sheet is empty, or its rows differ in length.");
        }
        catch (HttpRequestException exception)
        {
            // Names only the status code or, when no response came, the kind of error. The
            // exception's own message stays out.
            return ([], $"the request failed ({exception.StatusCode?.ToString() ?? exception.HttpRequestError.ToString()}).");
        }
        catch (TaskCanceledException)
        {
            return ([], "the service did not answer in time.");
        }
        catch (JsonException)
        {
            return ([], "the answer is not a sheet.");
        }
    }

    // Escaping leaves dots alone, and a segment of dots would climb the path.
    private static bool IsSegment(string text) => text is not ("" or "." or "..");

    private Uri? AddressOf(string sheetId, string sheetName)
    {
        var text = $"{settings.Host.TrimEnd('/')}/v4/spreadsheets/{Uri.EscapeDataString(sheetId)}"
            + $"/values/{Uri.EscapeDataString(sheetName)}?alt=json&key={Uri.EscapeDataString(settings.Key)}";
        return IsSegment(sheetId) && IsSegment(sheetName) && Uri.TryCreate(text, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https" ? address : null;
    }

    private sealed record Sheet(string[][]? Values);
}
