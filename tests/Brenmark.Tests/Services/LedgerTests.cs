/*
 * Checks that Ledger keeps sales on the disk through confirmation, an earlier file format and
 * damage to the file. Each test works in a temporary folder of its own and opens a second Ledger
 * on it to see only what was really written. Sales start as pending and leave that list when
 * confirmed, though the ledger still contains their product. A file that cannot be read whole is
 * copied beside the ledger with the ending ".bad", and what is still legible is carried on.
 */
using System.Text;
using Brenmark.Services.Storage;

namespace Brenmark.Tests.Services;

public sealed class LedgerTests : IDisposable
{
    private static readonly string[] Products = [Catalogue.NoAdsPack, Catalogue.Package3, Catalogue.Prefix + "booster1"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another one's
    /// files.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brenmark-ledger-");

    private string LedgerPath => Path.Combine(_folder.FullName, Ledger.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_sale_is_pending_until_confirmed_and_a_consumable_bought_twice_is_two_sales()
    {
        var ledger = new Ledger(_folder.FullName);
        var first = ledger.TryAdd(Products[2], "3")!;
        var second = ledger.TryAdd(Products[2], "3")!;
        // Sales are told apart by id and not by product, or confirming the first would also settle
        // the second.
        Assert.NotEqual(first.Id, second.Id);

        Assert.True(ledger.TryConfirm(first.Id));
        var read = new Ledger(_folder.FullName);

        Assert.Equal([second], read.Pending);
        Assert.True(read.Contains(Products[2]) && !read.Contains(Products[0]));
        // Confirming a settled or unknown sale succeeds and changes nothing, so a confirmation can
        // be repeated.
        Assert.True(read.TryConfirm(first.Id) && read.TryConfirm("never sold"));
        Assert.Equal([second], read.Pending);
    }

    [Fact]
    public void An_earlier_file_of_product_names_is_read_as_sales_delivered_and_kept_at_the_next_write()
    {
        // The earlier format is a plain JSON array of names with no state, so its sales must not
        // come up as pending and be delivered again.
        File.WriteAllText(LedgerPath, $"[\"{Products[0]}\",\"{Products[1]}\"]");
        var ledger = new Ledger(_folder.FullName);
        Assert.Empty(ledger.Pending);

        ledger.TryAdd(Products[2], "");

        var read = new Ledger(_folder.FullName);
        Assert.All(Products, product => Assert.True(read.Contains(product)));
        Assert.Single(read.Pending);
        // The old format is valid input and not damage, so no copy is set aside.
        Assert.False(File.Exists(LedgerPath + ".bad"));
    }

    /// <summary>
    /// A cut drops the byte at the position and everything after it, the low bit changes a byte to
    /// a neighbouring value, and every bit inverts it.
    /// </summary>
    public static TheoryData<string> Damages => ["cut", "low bit", "every bit"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damage_at_any_byte_costs_only_the_sales_it_touches_and_is_kept_aside(string damage)
    {
        var whole = Filled();
        var lines = Encoding.UTF8.GetString(whole).Split('\n');
        var sales = new Ledger(_folder.FullName).Pending.ToArray();
        for (var at = 0; at < whole.Length; at++)
        {
            var damaged = damage == "cut" ? whole[..at] : [.. whole];
            if (damage != "cut")
            {
                damaged[at] ^= damage == "low bit" ? (byte)1 : (byte)0xFF;
            }

            // The ".bad" file of the previous round has to go as well, or it would pass for one
            // made in this round.
            foreach (var file in _folder.GetFiles())
            {
                file.Delete();
            }

            File.WriteAllBytes(LedgerPath, damaged);
            var legible = sales.Where((_, i) => IsUntouched(i, at, damage)).ToArray();

            var ledger = new Ledger(_folder.FullName);
            Assert.True(legible.SequenceEqual(ledger.Pending), $"at {at}: {(char)whole[at]} in {Encoding.UTF8.GetString(whole)}");
            // Adding a sale rewrites the ledger, which proves that the sales rescued from the
            // damage are written back and not just held in memory.
            ledger.TryAdd(Catalogue.Package2, "");

            var after = new Ledger(_folder.FullName).Pending.ToArray();
            Assert.Equal(legible, after[..^1]);
            Assert.Equal(Catalogue.Package2, after[^1].ProductId);

            // Cut at its first byte, the file is only empty.
            var isDamaged = damage != "cut" || at > 0;
            Assert.Equal(isDamaged, File.Exists(LedgerPath + ".bad"));
            if (isDamaged)
            {
                Assert.Equal(damaged, File.ReadAllBytes(LedgerPath + ".bad"));
            }
        }

        // A sale's line is the second line onwards, one a line.
        bool IsUntouched(int sale, int at, string damage)
        {
            // Sale 0 is on lines[1], so it starts after the length of lines[0] plus its line
            // break. The comma after a sale is not part of it, so losing only that costs nothing.
            // The lengths count characters and the position counts bytes, which agree only while
            // the file is ASCII.
            var start = lines.Take(sale + 1).Sum(line => line.Length + 1);
            var end = start + lines[sale + 1].TrimEnd(',').Length;
            return damage == "cut" ? at >= end : at < start || at >= end;
        }
    }

    [Fact]
    public void A_damaged_earlier_file_keeps_every_name_that_the_store_sells()
    {
        // The file breaks off inside the third name, so the two complete ones must be recovered
        // and the fragment must not count as a product.
        File.WriteAllText(LedgerPath, $"[\"{Products[0]}\",\"{Products[1]}\",\"com.quorvel.bren");
        var ledger = new Ledger(_folder.FullName);

        Assert.True(ledger.Contains(Products[0]) && ledger.Contains(Products[1]));
        Assert.False(ledger.Contains(Products[2]));
        Assert.True(File.Exists(LedgerPath + ".bad"));
    }

    private byte[] Filled()
    {
        var ledger = new Ledger(_folder.FullName);
        foreach (var product in Products)
        {
            ledger.TryAdd(product, "5000,90");
        }

        return File.ReadAllBytes(LedgerPath);
    }
}
