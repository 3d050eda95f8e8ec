namespace Brenmark.Surgery;

/// <summary>What the three games share: the tags of their pooled effects, and their dealings with the state.</summary>
public static class Theatre
{
    public const string CompleteVein = "FXCompleteVein";
    public const string CutterEffect = "CutterEffect";
    public const string Swirl = "FXSwirl";
    public const string ElectricShock = "FXElectricShock";
    public const string LaserSmoke = "FxLaserSmoke";

    public static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    /// <summary>A game must not end during a pause, whose own end would lead straight back into it.</summary>
    public static Wait Unpaused => Wait.Until(static () => State != GameStates.PAUSE);

    /// <summary>Null if the pool has none to give.</summary>
    public static ParticleEmitter? Play(string tag, Vector3 position)
    {
        var effect = ObjectPooler.GetInstance().GetPooledObject(tag);
        effect?.Position = position;
        effect?.SetActive(true);
        return effect?.Get<ParticleEmitter>();
    }
}
