using System.Globalization;
using Brenmark.Body.Heartbeat;

namespace Brenmark.Analytics;

// What the hub sends by itself: at the start of the scene, and then by the clock.
public sealed partial class EventManager
{
    private const string InstallKey = "new_install";
    private const string VersionKey = "application_version";
    private const string FakeLevel = "Fake Level";
    private const float FakeLevelSeconds = 30;
    private const float SecondsBetweenFakeLevels = 1;
    private const int FewestReportedClicks = 15;

    public void GetDeviceSystemInfo()
    {
        var device = Platform.Device.Description;
        Platform.Analytics.SendEvent(
            "system_information",
            $"DeviceModel={device.Model};"
            + $"DeviceName={device.Name};"
            + $"DeviceType={device.Type};"
            + $"GraphicsMemorySize={Gigabytes(device.GraphicsMegabytes)};"
            + $"ProcessorCount={device.ProcessorCount};"
            + $"ProcessorFrequency={device.ProcessorMegahertz};"
            + $"ProcessorType={device.ProcessorType};"
            + $"SystemMemorySize={Gigabytes(Platform.Device.MemoryMegabytes)};"
            + $"OperatingSystem={device.OperatingSystem};");
    }

    public void NewInstallEvent()
    {
        if (!Preferences.HasKey(InstallKey))
        {
            Preferences.SetInt(InstallKey, 1);
            SendNewVersion("new_install");
            BodyLevelEvent();
        }
    }

    public void GameUpgradedEvent()
    {
        if (Preferences.GetString(VersionKey) != App.Version)
        {
            SendNewVersion("game_upgrade");
        }
    }

    public void SendClickCountEvent()
    {
        var clicks = ClickManager.GetInstance();
        if (clicks.ClickCount >= FewestReportedClicks)
        {
            Send("user_click_count", $"ClickCount={clicks.ClickCount};");
        }

        clicks.ResetClickTime();
    }

    protected override void Started()
    {
        Run(SendProgressionEventsWithTime());
        GetDeviceSystemInfo();

        // An install notes the version, and so is never taken for an upgrade too.
        NewInstallEvent();
        GameUpgradedEvent();
    }

    // In single precision, where 2500 MB is exactly two and a half and goes to the even number.
    private static int Gigabytes(int megabytes) => (int)MathF.Round(megabytes * 0.001f);

    private static void SendNewVersion(string name)
    {
        Preferences.SetString(VersionKey, App.Version);
        var date = Clock.UtcNow.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture);
        Platform.Analytics.SendEvent(name, $"EventDate={date};Version={App.Version};");
    }

    /// <summary>Gives analytics a level that rises steadily with the time played, however long a patient takes.</summary>
    private IEnumerator<Wait> SendProgressionEventsWithTime()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenFakeLevels);
            SendProgressionEvent(ProgressionTypes.START, FakeLevel, Data.FakeLevelNumber);

            yield return Wait.Seconds(FakeLevelSeconds);
            SendProgressionEvent(ProgressionTypes.COMPLETE, FakeLevel, Data.FakeLevelNumber);
            SendClickCountEvent();
            Data.FakeLevelNumber++;
        }
    }
}
