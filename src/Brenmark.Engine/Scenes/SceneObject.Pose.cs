/*
 * Stores an object's pose relative to its parent and derives the world pose from it on demand.
 * Setting a local value marks this object and its descendants stale; reading the world pose
 * recomputes what is stale, ancestors included, and caches the matrix and the rotation. World
 * setters convert their value to the parent's space and store it as a local one. An object with a
 * fresh pose has only fresh ancestors, and InvalidatePose relies on that.
 */
namespace Brenmark.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    /// <summary>
    /// Kept apart from the matrix, whose axes also carry scale and, under uneven scales, shear.
    /// </summary>
    private Quaternion _worldRotation;
    private bool _isPoseStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>Degrees, applied z, x, y; each reads back between 0 and 360.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        // World is parent times local, so local is the parent's inverse times world; for a unit
        // quaternion the conjugate is the inverse. Normalizing keeps rounding errors from building
        // up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>Exact unless an ancestor with an uneven scale has a rotated child.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return _worldMatrix;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        // Replaces the whole rotation, so an earlier turn about the up axis is lost.
        set => Rotation = Rotations.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Changes whenever the world pose may have, for those who cache what follows from it. Never 0.</summary>
    internal int PoseVersion
    {
        get
        {
            // The first refresh raises the count to 1, so a cache can use 0 for "not yet filled".
            RefreshPose();
            return _poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Along an axis that is scaled to nothing, every point is at 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes position, rotation and scale in that order. Without parent or rotation, at (10,
        // 0, 0) with scale 2, the world point (14, 0, 0) gives 4 / 2 = 2 along x.
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Maths.Divide(Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(euler));

    /// <summary>
    /// The new turn stands on the left, so it is applied last, about the world's axes; Rotate puts
    /// it on the right.
    /// </summary>
    public void RotateInWorld(Vector3 euler) => Rotation = Rotations.FromEuler(euler) * Rotation;

    private void InvalidatePose()
    {
        // The descendants of a stale object are stale already, so the walk can end here.
        if (_isPoseStale)
        {
            return;
        }

        _isPoseStale = true;
        foreach (var child in _children)
        {
            child.InvalidatePose();
        }
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
        {
            return;
        }

        _isPoseStale = false;
        _poseVersion++;
        _worldRotation = LocalRotation;
        // Vectors are rows, so scale comes first, then rotation, then translation, with the
        // parent's matrix on the right. A child at x = 1 under a parent at x = 5 with scale 2
        // lands at 1 * 2 + 5 = 7.
        _worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _worldMatrix.Translation = LocalPosition;
        if (Parent is not null)
        {
            _worldMatrix *= Parent.WorldMatrix;
            // The parent's field can be read directly only because reading its WorldMatrix just
            // before has refreshed it.
            _worldRotation = Parent._worldRotation * LocalRotation;
        }
    }
}
