namespace Brenmark.Shell;

/// <summary>Shows one of two groups of objects, by whether each organ has a printer room of its own.</summary>
public sealed class SceneVariantHandler : Component
{
    public List<SceneObject> ControlGroupList { get; init; } = [];

    public List<SceneObject> VariantGroupList { get; init; } = [];

    public static void SetObjectActivation(List<SceneObject> objects, bool isActive) =>
        objects.ForEach(sceneObject => sceneObject.SetActive(isActive));

    public void SetVariantObjects()
    {
        var isVariant = ToggleFeatureManager.GetInstance().IsMultiplePrinterActive;
        SetObjectActivation(ControlGroupList, !isVariant);
        SetObjectActivation(VariantGroupList, isVariant);
    }

    protected override void Activated() => Listen(ToggleFeatureManager.OnFeaturesSetted, SetVariantObjects);
}
