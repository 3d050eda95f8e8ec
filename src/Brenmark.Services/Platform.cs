/*
 * Gives the game its service providers, each built on first read and then kept. Local providers
 * take their part of Settings when they are built, so a host must replace Settings before anything
 * reads them; a later change does not reach them.
 */
using Brenmark.Services.Storage;

namespace Brenmark.Services;

/// <summary>The providers of what lies outside the game. Each is the local one, unless a host sets another.</summary>
public static class Platform
{
    public static ServiceSettings Settings
    {
        get => field ??= ServiceSettings.Load(App.DataFolder);
        set;
    }

    public static IPublisher Publisher
    {
        get => field ??= new LocalPublisher(Settings.Publisher);
        set;
    }

    public static IAnalytics Analytics
    {
        get => field ??= new LocalAnalytics(Settings.Analytics, AnalyticsLog);
        set;
    }

    public static ISecondAnalytics SecondAnalytics
    {
        get => field ??= new LocalSecondAnalytics(AnalyticsLog);
        set;
    }

    public static IHaptics Haptics
    {
        get => field ??= new RecordedHaptics();
        set;
    }

    public static IDevice Device
    {
        get => field ??= new LocalDevice(Settings.Device);
        set;
    }

    /// <summary>
    /// Shared, so both analytics services write through one log object.
    /// </summary>
    private static AnalyticsLog AnalyticsLog => field ??= new AnalyticsLog(App.DataFolder);
}
