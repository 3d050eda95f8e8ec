namespace Brenmark.Engine.Rendering;

/// <summary>
/// Plays a particle effect at its object. It keeps only the effect's time: where the particles are is worked out from that
/// when a window draws them.
/// </summary>
public sealed class ParticleEmitter : Renderer, IFrameHook
{
    private ParticleMesher? _mesher;
    private float _stoppedAt;

    public ParticleEmitter()
    {
        Material = new Material { Glow = 1, IsTwoSided = true };
        CastsShadow = false;
        IsOverModels = true;
    }

    /// <summary>Raised when the last particle of a play has died.</summary>
    public Signal OnStopped { get; } = new();

    /// <summary>Drawn in this order, the last on top.</summary>
    public required Particles[] Effect { get; init; }

    public bool IsLooping { get; init; }

    public bool PlaysOnActivation { get; init; } = true;

    /// <summary>Multiplies the effect's colours.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the effect's speeds.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>Multiplies the effect's sizes: x is a particle's width and y its height.</summary>
    public Vector3 StartSize { get; set; } = Vector3.One;

    /// <summary>The most of each kind at one time. At 0 no more are born, and those alive live out their time.</summary>
    public int MaxCount
    {
        get;
        set
        {
            if (value > 0)
            {
                Room = value;
            }

            if (value > 0 != field > 0)
            {
                Births = value > 0 ? (Time, _stoppedAt) : (Births.From, Math.Min(Time, Births.Until));
            }

            field = value;
        }
    } = int.MaxValue;

    public bool IsPlaying { get; private set; }

    /// <summary>The effect stands square to the camera, at the object's place and size.</summary>
    public override Matrix4x4 MeshToWorld => Matrix4x4.CreateScale(Object.WorldScale.X, Object.WorldScale.Y, Object.WorldScale.Y)
        * Matrix4x4.CreateFromQuaternion(Camera.Main?.Object.Rotation ?? Quaternion.Identity)
        * Matrix4x4.CreateTranslation(Object.Position);

    public override Bounds? Envelope
    {
        get
        {
            var reach = 0f;
            foreach (var kind in Effect)
            {
                reach = Math.Max(reach, kind.Reach(StartSpeed, Maths.Largest(StartSize)));
            }

            return default(Bounds).Grown(reach);
        }
    }

    /// <summary>Since the play began.</summary>
    internal float Time { get; private set; }

    /// <summary>The stretch of the play in which particles are born.</summary>
    internal (float From, float Until) Births { get; private set; }

    /// <summary>The last maximum count above 0.</summary>
    internal int Room { get; private set; } = int.MaxValue;

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        (IsPlaying, Time, _stoppedAt) = (true, 0, float.PositiveInfinity);
        Births = (0, MaxCount > 0 ? _stoppedAt : float.NegativeInfinity);
        _mesher?.Restart();
    }

    /// <summary>Lets no more particles be born; the stop notice follows when those alive have died.</summary>
    public void Stop()
    {
        _stoppedAt = Math.Min(_stoppedAt, Time);
        Births = (Births.From, Math.Min(Births.Until, Time));
    }

    public void Frame()
    {
        if (!IsPlaying)
        {
            return;
        }

        Time += Clock.Delta;
        foreach (var kind in Effect)
        {
            var lastBirth = IsLooping ? _stoppedAt : Math.Min(_stoppedAt, kind.Delay + kind.Duration);
            if (Time < lastBirth + kind.Lifetime)
            {
                return;
            }
        }

        IsPlaying = false;
        OnStopped.Raise();
    }

    public override Mesh? MeshToDraw() => IsPlaying ? (_mesher ??= new ParticleMesher(this)).Build() : null;

    protected internal override void Activated()
    {
        base.Activated();
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected internal override void Deactivated()
    {
        base.Deactivated();
        IsPlaying = false;
    }
}
