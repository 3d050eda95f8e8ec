/*
 * Starts the shell with different services files and checks what the game makes of them: remote
 * values, experiment groups, the quality tier and the log. Start takes the file's JSON and returns
 * once the game is running, so most tests only read the state afterwards. Others change the
 * control group, the stored preferences or the quality level by hand and call the method under
 * test again. The quality test without detection builds a scene of its own instead.
 */
using Brenmark.Shell.Quality;
using static Brenmark.Tests.Shell.BareShell;
using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Tests.Shell;

public sealed class StartUpTests
{
    /// <summary>
    /// Evaluated at each use, so it follows the controller of the shell that the current test has
    /// started; it must not be read before that.
    /// </summary>
    private static RemoteConfig Remote => RemoteConfigController.Instance.RemoteConfigData;

    [Fact]
    public void A_new_player_is_playing_the_first_level_within_a_few_frames()
    {
        using var game = TestGame.NewPlayer();

        Assert.Equal((PLAYING, 1, "Level-1"), (State, Live.LevelNumber, LevelManager.Instance.Level?.Name));
        // The upper bound guards against a start that waits for a service although there is
        // nothing to wait for.
        Assert.InRange(Clock.FrameCount, 1, 6);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void Remote_values_arrive_before_the_game_scene_which_is_loaded_once()
    {
        // Only "1" would be a plain yes here: both "0" and "2" turn their game off, and the two
        // games that the file does not name stay on.
        using var shell = Start("""{ "analytics": { "values": { "vein_fix_minigame": "0", "heart_attack_minigame": "2" } } }""");
        var root = Scene.Root;

        // Three seconds go beyond the two-second limit for missing values, so a late second load
        // of the scene would show as a different root.
        shell.Wait(3);

        Assert.Same(root, Scene.Root);
        Assert.True(Remote.IsOrganPrinterGameActive && Remote.IsOrganFixGameActive);
        Assert.False(Remote.IsVeinFixGameActive || Remote.IsHeartAttackActive);
    }

    [Theory]
    [InlineData("""{ "isDown": true, "values": { "organ_printer_minigame": "0" } }""", true)]
    [InlineData("""{ "values": { "organ_printer_minigame": "0", "vein_fix_minigame": "no" } }""", false)]
    public void Without_usable_values_the_game_starts_after_two_seconds_with_what_it_has(string analytics, bool isPrinterOn)
    {
        using var shell = Start($$"""{ "analytics": {{analytics}} }""");

        Assert.InRange(shell.Elapsed, 2, 2.1);
        Assert.Equal((isPrinterOn, true), (Remote.IsOrganPrinterGameActive, Remote.IsVeinFixGameActive));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "publisher": null }""")]
    [InlineData("""{ "publisher": { "values": { "AB_AutoReplacement": 2 } }, "devise": {} }""")]
    public void An_invalid_services_file_gives_the_defaults_and_one_warning(string json)
    {
        using var shell = Start(json);

        Assert.Equal((PLAYING, 0), (State, Remote.DefaultControlGroup));
        Assert.Contains("services.json", Assert.Single(shell.LogEntries, entry => entry.Level != LogLevel.Info).Message);
    }

    [Theory]
    [InlineData(1, 1, true, false, false)]
    [InlineData(2, 2, false, true, false)]
    [InlineData(3, 3, false, true, true)]
    [InlineData(5, 0, false, false, false)]
    public void The_control_group_sets_the_auto_replacement_flags(int value, int group, bool button, bool popUp, bool elsewhere)
    {
        using var shell = Start($$"""{ "publisher": { "values": { "AB_AutoReplacement": {{value}} } } }""");

        var flags = Stage.Features;
        Assert.Equal(group, Remote.DefaultControlGroup);
        Assert.Equal((button, popUp), (flags.IsAutoReplacementActive, flags.IsAutoReplacementNoThanksActive));
        Assert.Equal(elsewhere, flags.IsAutoReplacementPopUpActiveInOtherStates);
        // The event carries the value as it was received, so 5 is reported as "5" although the
        // group became 0.
        Assert.Contains(Events, sent => sent is { Name: "AB9_AutoReplacement_" } && sent.Value == $"{value}");
    }

    [Fact]
    public void A_group_beyond_the_experiment_keeps_auto_replacement_as_the_scene_has_it()
    {
        using var shell = Start();
        var flags = Stage.Features;
        (flags.IsAutoReplacementActive, flags.CanVeinConnectionWithClick, Remote.DefaultControlGroup) = (true, true, 4);

        // Group 4 leaves the auto replacement flag as it was but still clears the vein click flag,
        // so the call is not simply skipped for an unknown group.
        flags.SetFeatureOnStartSecondAB();

        Assert.Equal((true, false), (flags.IsAutoReplacementActive, flags.CanVeinConnectionWithClick));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "sync rooms")]
    [InlineData(2, "pump rooms")]
    [InlineData(3, "click near rooms")]
    [InlineData(4, "")]
    public void The_other_two_experiments_set_their_own_flags_by_the_group(int group, string expected)
    {
        using var shell = Start();
        var flags = Stage.Features;
        // The group is set after the start, so both methods have to be called again for the flags
        // to follow it.
        Remote.DefaultControlGroup = group;

        flags.SetFeatureOnStart();
        flags.SetFeatureThirdAB();

        (string Name, bool IsOn)[] all =
        [
            ("click", flags.CanVeinConnectionWithClick),
            ("near", flags.IsVeinConnectionWithDistanceActive),
            ("sync", flags.IsSyncClickWithHeartBeatActive),
            ("pump", flags.IsPumpBloodContinueOnDraw),
            ("rooms", flags.IsMultiplePrinterActive),
        ];
        // The names come out in the order of the array, so the expected texts must keep that
        // order: group 3 gives "click near rooms".
        Assert.Equal(expected, string.Join(' ', all.Where(flag => flag.IsOn).Select(flag => flag.Name)));
    }

    [Fact]
    public void The_developers_switches_set_the_flags_and_swap_the_variant_objects()
    {
        using var shell = Start();
        var (flags, control, variant) = (Stage.Features, Scene.Root.Child("Control"), Scene.Root.Child("Variant").Inactive());
        Scene.Root.Add(new SceneVariantHandler { ControlGroupList = [control], VariantGroupList = [variant] });
        // Both flags begin as on, to show that the switches overwrite them: click has no stored
        // value here and goes off, while 0.5 is enough to keep the pumping on.
        flags.CanVeinConnectionWithClick = flags.IsPumpBloodContinueOnDraw = true;
        Preferences.SetFloat("PumpBloodOnVeinConnection", 0.5f);
        Preferences.SetFloat("AutoReplacementPopUpInOtherStates", 1);
        Preferences.SetFloat("MultiplePrinterSystem", 1);

        flags.SetFeatureWithSettings();
        // The signal comes after the flags are set, because the variant objects are swapped in
        // answer to it.
        ToggleFeatureManager.OnFeaturesSetted.Raise();

        Assert.Equal(
            (false, true, true),
            (flags.CanVeinConnectionWithClick, flags.IsPumpBloodContinueOnDraw, flags.IsAutoReplacementNoThanksActive));
        Assert.Equal((false, true), (control.IsActive, variant.IsActive));
    }

    [Theory]
    [InlineData(3072, 0, 0.8f, 1, ShadowMode.None)]
    [InlineData(5427, 1, 1, 1, ShadowMode.None)]
    [InlineData(5428, 2, 1, 2, ShadowMode.Hard)]
    [InlineData(7476, 3, 1, 2, ShadowMode.Hard)]
    public void Memory_decides_the_quality_tier(int megabytes, int level, float scale, int samples, ShadowMode shadows)
    {
        using var shell = Start($$"""{ "device": { "memoryMegabytes": {{megabytes}} } }""");

        Assert.Equal(
            (level, scale, samples, shadows), (Graphics.QualityLevel, Graphics.RenderScale, Graphics.Samples, Graphics.Shadows));
    }

    [Theory]
    [InlineData(true, 2, ShadowMode.Hard)]
    [InlineData(false, 3, ShadowMode.Soft)]
    public void Without_detection_the_normal_tier_stays_and_without_the_manager_nothing_changes(
        bool isAvailable, int level, ShadowMode shadows)
    {
        using var host = TestHost.WithScene(root =>
        {
            // When the manager is not available, the graphics keep level 3 with soft shadows and
            // no remote configuration is set; otherwise level 2 is chosen without looking at the
            // memory.
            root.Add(new QualitySettingsGeneral { QualityManagerAvailable = isAvailable, IsIOS = true });
            root.Add<QualitySettingsIos>();
        });

        host.Step();

        Assert.Equal((level, shadows), (Graphics.QualityLevel, Graphics.Shadows));
        Assert.Equal(isAvailable, GlobalVariables.RemoteConfig is not null);
    }

    [Fact]
    public void The_devices_values_can_be_put_into_a_quality_level_that_is_not_in_use()
    {
        using var shell = Start("""{ "device": { "memoryMegabytes": 1024 } }""");
        var quality = QualitySettingsGeneral.Instance!;

        // This device belongs to tier 0, with scale 0.8 and one sample. Both values are written
        // into level 3, which is not in use, and show only once that level is selected by hand.
        quality.SetRenderScaleFor(qualityLevel: 3);
        quality.SetAntiAliasingFor(qualityLevel: 3);
        Graphics.QualityLevel = 3;
        Assert.Equal((0.8f, 1), (Graphics.RenderScale, Graphics.Samples));

        // Choosing the tier from the device again undoes the selection by hand.
        quality.SetQualityIndex();
        Assert.Equal(0, Graphics.QualityLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_debug_log_is_silent_in_a_release_build(bool isDevelopment)
    {
        using var shell = Start(options: new LaunchOptions { IsDevelopment = isDevelopment });

        LogManager.Instance.DebugLog("Hello");

        Assert.Equal(isDevelopment, shell.LogEntries.Any(entry => entry.Message == "Hello"));
    }

    [Fact]
    public void A_second_remote_controller_or_quality_manager_removes_itself()
    {
        using var shell = Start();

        Component[] seconds =
            [Scene.Root.Child("Remote").Add<RemoteConfigController>(), Scene.Root.Child("Quality").Add<QualitySettingsGeneral>()];
        // The newcomers are gone after one frame, and the instances must still be those that can
        // be used.
        shell.Step();

        Assert.DoesNotContain(seconds, second => second.Exists());
        Assert.True(RemoteConfigController.Instance.Exists() && QualitySettingsGeneral.Instance.Exists());
    }
}
