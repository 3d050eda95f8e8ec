namespace Brenmark.Shell;

/// <summary>Gives a pooled effect back when the particles on its object have died away.</summary>
public sealed class ParticleBackToPool : Component
{
    private ObjectPooler? _pooler;

    protected override void Started()
    {
        _pooler = ObjectPooler.GetInstance();
        ListenUntilDestroyed(Object.Get<ParticleEmitter>().OnStopped, () => Object.SetActive(false));
    }

    protected override void Destroyed() => _pooler?.RemoveFromPool(Object);
}
