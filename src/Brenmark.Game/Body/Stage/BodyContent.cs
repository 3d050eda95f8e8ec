using Brenmark.Body.Circulation;
using Brenmark.Body.Organs;
using static Brenmark.Body.Organs.OrganType;

namespace Brenmark.Body.Stage;

/// <summary>The body's authored values.</summary>
public static class BodyContent
{
    public const int VeinSlots = 5;

    /// <summary>The layer that a drawn line looks for organs on.</summary>
    public const string OrganLayer = "Organs";

    /// <summary>By organ index. The name finds an organ's record, and the tag stands for it in the saved veins.</summary>
    public static readonly IReadOnlyList<(string Name, string Tag)> Organs =
    [
        ("Brain", "Brain"),
        ("LungsA", "LungA"),
        ("LungsB", "LungB"),
        ("Liver", "Liver"),
        ("Stomach", "Stomach"),
        ("KidneyLeft", "KidneyL"),
        ("KidneyRight", "KidneyR"),
    ];

    // The brain and lung A have no pieces to print, so they must never be dead.
    private static readonly (OrganType Man, OrganType Woman)[] Health =
    [
        (Healthy, Healthy),
        (Broken, Healthy),
        (Dead, Dead),
        (Healthy, Dead),
        (Broken, Healthy),
        (Healthy, Broken),
        (Healthy, Healthy),
    ];

    public static SO_OrganData DataOf(int organIndex) => new()
    {
        OrganIndex = organIndex,

        // The health bar takes seven full organs to hold 6300.
        BloodLevelList = [300, 600, 900],
        OrganHealthByLevel = [Health[organIndex].Man, Health[organIndex].Woman],
        BloodReachPower = 0.02f,
        InfectedLower = InfectedMiddle(organIndex) - 0.06f,
        InfectedUpper = InfectedMiddle(organIndex) + 0.1f,
    };

    /// <summary>
    /// Longer than a fast beat, so tapping puts two drops on a vein and calls for more blood. The routes differ a little, so
    /// that the drops of one beat string out.
    /// </summary>
    public static float DropTravelSeconds(int route) => 0.9f + route * 0.04f;

    /// <summary>How far along its way a vein breaks: for the brain in the neck, since the face hides what comes after.</summary>
    public static float InfectedMiddle(int organIndex) => organIndex == 0 ? 0.27f : 0.66f;
}
