namespace Brenmark.Shell.StartUp;

/// <summary>Writes the application's version and the control group into the label on its object.</summary>
public sealed class RemoteDataText : Component
{
    protected override void Started() =>
        Object.Get<Label>().Text = $"v{App.Version}-{RemoteConfigController.Instance.RemoteConfigData.DefaultControlGroup}";
}

/// <summary>Shows the build's mark with the control group run on to it.</summary>
public sealed class LogCurrentVariant : Component
{
    public required Label VariantText { get; init; }

    protected override void Started() =>
        VariantText.Text = $"v0.19f{RemoteConfigController.Instance.RemoteConfigData.DefaultControlGroup}";
}
