/*
 * Describes the two patients as fixed sets of colours and a build flag, which the sleeping and the
 * living model both read, so that a patient looks the same in either.
 */
namespace Brenmark.Body.Stage.Models.People;

/// <summary>What tells one patient from the other.</summary>
internal sealed record Person(bool IsWoman, Color Skin, Color Hair, Color Eyes, Color Shirt, Color Trousers)
{
    public static readonly Person Man =
        new(false, Color.Hex(0xFFC9A0), Color.Hex(0x7E4A2B), Color.Hex(0x3F8FDB), Color.Hex(0x3FC9B4), Color.Hex(0x3572CF));

    public static readonly Person Woman =
        new(true, Color.Hex(0xFFCBAA), Color.Hex(0xE06A2B), Color.Hex(0x3AA76D), Color.Hex(0xB58CF5), Color.Hex(0xF573A6));

    public Color Blush => Color.Lerp(Skin, Color.Hex(0xFF6F7D), IsWoman ? 0.5f : 0.35f);
}
