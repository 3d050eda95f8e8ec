namespace Brenmark.Body.Circulation;

/// <summary>Lets its object drift slowly to and fro along z, so that the body looks alive.</summary>
public sealed class OrganFakeAnimation : Component, IFrameHook
{
    private float _moveRange;
    private float _moveSpeed;
    private float _initialZ;
    private float _offset;

    public (float Least, float Most) Range { get; init; } = (0.004f, 0.0075f);

    /// <summary>Units a second.</summary>
    public (float Least, float Most) Speed { get; init; } = (0.0075f, 0.01f);

    /// <summary>Sets out upwards from a random place in the range.</summary>
    public void FakeAnimation() => (_offset, _moveSpeed) = (Chance.Range(-_moveRange, _moveRange), MathF.Abs(_moveSpeed));

    public void Frame()
    {
        if (_offset * MathF.Sign(_moveSpeed) >= _moveRange)
        {
            _moveSpeed = -_moveSpeed;
        }

        // Local, so that the object stays with an organ that is carried off to the printer.
        _offset += Clock.Delta * _moveSpeed;
        Object.LocalPosition = Object.LocalPosition with { Z = _initialZ + _offset };
    }

    protected override void Created()
    {
        _moveRange = Chance.Range(Range.Least, Range.Most);
        _moveSpeed = Chance.Range(Speed.Least, Speed.Most);
        _initialZ = Object.LocalPosition.Z;
        FakeAnimation();
    }
}
