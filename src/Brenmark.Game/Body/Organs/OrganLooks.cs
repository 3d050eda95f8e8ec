namespace Brenmark.Body.Organs;

/// <summary>What an organ switches between to show its health.</summary>
public sealed class OrganLooks
{
    public required Renderer FillMeshRenderer { get; init; }

    /// <summary>Holds the living organ: its main mesh and its fill.</summary>
    public required SceneObject OrganDirt { get; init; }

    public required SceneObject InfectedObject { get; init; }

    public required SceneObject DeadObject { get; init; }

    public required SceneObject FinishedMark { get; init; }

    /// <summary>The organ cut into pieces. Its first child stays behind when the others fly to the printer.</summary>
    public required SceneObject SlicedGameObject { get; init; }

    /// <summary>Turns the organ to face the printer room's camera.</summary>
    public required Vector3 SlicedSequenceLocalRotation { get; init; }

    public required Material HealtyOrganMaterial { get; init; }

    /// <summary>For the fill while the organ is being printed.</summary>
    public required Material DeadOrganMaterial { get; init; }

    public required Material DirtHealtyMaterial { get; init; }

    /// <summary>For the main mesh while the organ is being printed.</summary>
    public required Material DirtDeadOrganMaterial { get; init; }

    public void SetSelectedVisualActive(bool infected, bool dead, bool dirt)
    {
        InfectedObject.SetActive(infected);
        DeadObject.SetActive(dead);
        OrganDirt.SetActive(dirt);
    }
}
