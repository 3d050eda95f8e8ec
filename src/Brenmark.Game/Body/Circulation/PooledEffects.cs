namespace Brenmark.Body.Circulation;

/// <summary>The tags of the pooled effects of the body, and the way to play one.</summary>
public static class PooledEffects
{
    public const string MoneyText = "MoneyText";
    public const string FullText = "FullText";
    public const string VeinMerge = "VeinMergeParticle";
    public const string OrganUnlock = "OrganUnlockParticle";
    public const string Complete = "FXComplete";
    public const string OrganChangeCover = "FXOrganChangeCover";
    public const string OrganTransform = "FXOrganTransform";
    public const string Confetti = "Confetti";

    /// <summary>False if the pool has none to give.</summary>
    public static bool Play(string tag, Vector3 position)
    {
        if (ObjectPooler.GetInstance().GetPooledObject(tag) is not { } effect)
        {
            return false;
        }

        effect.Position = position;
        effect.SetActive(true);
        return true;
    }
}
