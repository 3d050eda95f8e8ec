/*
 * Holds vectors and a quaternion as plain mutable objects whose float components can be saved.
 */
namespace Brenmark.Data.Records;

/// <summary>A point as it is saved. Two with equal components are still two objects.</summary>
[Serializable]
public sealed class Vector3DataType(float x, float y, float z)
{
    /// <summary>
    /// The constructor parameters serve only as initialisers, so they add no hidden instance
    /// fields, which RecordLayout would list as saved members.
    /// </summary>
    public float X = x;
    public float Y = y;
    public float Z = z;

    public Vector3DataType(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }

    public Vector3 GetVector3() => new(X, Y, Z);
}

[Serializable]
public sealed class Vector2DataType(float x, float y)
{
    public float X = x;
    public float Y = y;

    public Vector2 GetVector2() => new(X, Y);
}

[Serializable]
public sealed class QuaternionDataType(float x, float y, float z, float w)
{
    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;
}
