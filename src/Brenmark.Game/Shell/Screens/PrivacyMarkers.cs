namespace Brenmark.Shell.Screens;

/// <summary>Marks where a platform that tracks its users would ask for permission. Nothing is tracked here.</summary>
public sealed class AttPermissionRequest : Component;

/// <summary>Marks the privacy entry of the settings.</summary>
public sealed class SettingsPrivacyHandler : Component;
