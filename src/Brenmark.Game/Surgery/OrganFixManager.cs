using Brenmark.Body.Organs;

namespace Brenmark.Surgery;

/// <summary>Takes an infected organ into surgery.</summary>
public sealed class OrganFixManager : Singleton<OrganFixManager>
{
    public static readonly Signal<OrganBase> OnOrganFixStarted = new();
}
