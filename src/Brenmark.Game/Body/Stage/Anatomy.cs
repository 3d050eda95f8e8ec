namespace Brenmark.Body.Stage;

/// <summary>Where things are in the lying patient. The head is towards +z, and the patient's left towards +x.</summary>
public static class Anatomy
{
    public const float CavityFloor = 0.26f;

    /// <summary>Clears every organ, the rim of the chest and the face.</summary>
    public const float VeinHeight = 0.72f;

    /// <summary>The origin of the patient and the ward: on the mattress, under the navel.</summary>
    public static readonly Vector3 Origin = new(-2, 0, 0);

    public static readonly OrganPlace Heart = Place(new(0, 0.58f, 1.0f), new(0.5f, 0.36f, 0.68f), 0.27f);
    public static readonly OrganPlace Brain = Place(new(0, 0.5f, 2.34f), new(0.76f, 0.36f, 0.5f), 0.36f);
    public static readonly OrganPlace LungA = Place(new(-0.47f, 0.46f, 1.06f), new(0.48f, 0.32f, 0.8f), 0.28f);
    public static readonly OrganPlace LungB = Place(new(0.47f, 0.46f, 1.06f), new(0.48f, 0.32f, 0.8f), 0.28f);
    public static readonly OrganPlace Liver = Place(new(-0.3f, 0.48f, 0.4f), new(0.82f, 0.3f, 0.48f), 0.28f);
    public static readonly OrganPlace Stomach = Place(new(0.38f, 0.46f, 0.36f), new(0.68f, 0.32f, 0.56f), 0.27f);
    public static readonly OrganPlace KidneyLeft = Place(new(0.42f, 0.46f, -0.1f), new(0.32f, 0.24f, 0.4f), 0.21f);
    public static readonly OrganPlace KidneyRight = Place(new(-0.42f, 0.46f, -0.1f), new(0.32f, 0.24f, 0.4f), 0.21f);

    /// <summary>By organ index.</summary>
    public static readonly IReadOnlyList<OrganPlace> Organs = [Brain, LungA, LungB, Liver, Stomach, KidneyLeft, KidneyRight];

    private static OrganPlace Place(Vector3 offset, Vector3 size, float hitRadius) => new(Origin + offset, size, hitRadius);
}

/// <summary>The world position of an organ model's origin, the box that it roughly fills, and how near counts as on it.</summary>
public readonly record struct OrganPlace(Vector3 Position, Vector3 Size, float HitRadius);
