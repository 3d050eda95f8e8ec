/*
 * Plays through the screens around the game: the loader, the settings, the end of a level, the
 * notice of a lost connection and the ripples of taps. Apart from the loader test, which builds
 * its own scene, each test starts a new player's game, taps objects by name or position and lets
 * game time pass so that screens can open or close. The results are read from the shown texts, the
 * stored settings, the game state and the object pool.
 */
using Brenmark.Scenes;
using Brenmark.Shell.Screens;

namespace Brenmark.Tests.Shell;

public class ShellScreenTests
{
    private static readonly Vector2 OnTheStage = new(780, 820);

    private static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    [Fact]
    public void The_loader_shows_its_version_and_fills_its_bar_while_a_service_is_silent()
    {
        using var host = TestHost.WithScene(root =>
        {
            // The settings are replaced before the loader is built, so that it already meets the
            // silent service when it starts.
            Platform.Settings = new ServiceSettings { Analytics = new AnalyticsSettings { IsDown = true } };
            LoaderScene.Build(root);
        });
        var bar = host.Find("SplashBar/Fill").Get<Image>();

        host.Wait(0.2f);
        Assert.Equal(0, bar.FillAmount);
        host.Wait(1.5f);

        // The bar stands still for the first 0.2 seconds and is only a little over half full after
        // 1.7, since the service has not answered.
        Assert.InRange(bar.FillAmount, 0.5f, 0.65f);
        Assert.Equal($"v{App.Version}-0", host.TextOf("Loader/Version"));
    }

    [Fact]
    public void Each_toggle_changes_its_own_setting_and_shows_it_after_a_restart()
    {
        using var game = TestGame.NewPlayer();
        OpenSettings(game);

        game.Tap("Vibration/Toggle");
        AssertSettings(game, sounds: true, vibration: false);
        game.Tap("Audio/Toggle");
        // The restart shows that both values were stored, and the tap after it that a loaded value
        // can be switched back without touching the other one.
        game.Restart();
        OpenSettings(game);
        AssertSettings(game, sounds: false, vibration: false);
        game.Tap("Vibration/Toggle");

        AssertSettings(game, sounds: false, vibration: true);
    }

    [Fact]
    public void The_settings_keep_the_pointer_from_the_game_until_they_are_closed()
    {
        using var game = TestGame.NewPlayer();
        OpenSettings(game);

        game.TapAt(new Vector2(540, 1650));
        Assert.Empty(Ripples());
        Assert.False(game.CanTap("SettingsButton"));
        Assert.Equal("v0.19f0", game.TextOf("View/Version"));
        game.Tap("CloseSettings");

        Assert.True(game.CanTap("SettingsButton"));
    }

    [Fact]
    public void The_privacy_button_opens_the_publishers_page_over_the_settings()
    {
        using var game = TestGame.NewPlayer();
        OpenSettings(game);

        game.Tap("View/Privacy");

        Assert.True(game.IsShown("PrivacyPage"));
        Assert.False(game.CanTap("CloseSettings"));
    }

    [Theory]
    [InlineData(GameStates.LEVEL_COMPLETE, "NextPatient", 2)]
    [InlineData(GameStates.LEVEL_FAIL, "Retry", 1)]
    public void The_end_of_a_level_leads_back_into_play(GameStates end, string button, int levelAfter)
    {
        using var game = TestGame.NewPlayer();
        GameStateManager.Instance.ChangeState(end);
        game.Wait(0.6f);

        game.Tap(button);
        game.Wait(1);

        Assert.Equal((GameStates.PLAYING, levelAfter), (State, LevelManager.Instance.LevelNumber));
        Assert.False(game.IsShown(button));
    }

    [Fact]
    public void A_long_outage_covers_the_game_until_the_network_is_back()
    {
        using var game = TestGame.NewPlayer();
        Platform.Device = new LocalDevice(new DeviceProfile { Outages = [new Outage(0, 12)] });

        // The notice must come up while the outage still lasts; the four seconds after it have to
        // carry the game past the outage's end.
        game.WaitUntil(() => game.IsShown("NoConnection/PopUp"), 11);
        Assert.False(game.CanTap("SettingsButton"));
        game.Wait(4);

        Assert.True(game.CanTap("SettingsButton"));
    }

    [Fact]
    public void Only_quick_taps_on_the_stage_ripple_and_the_ripples_pass()
    {
        using var game = TestGame.NewPlayer();
        // Two taps that must not ripple: one is held for 0.3 seconds, which is too long, and the
        // other is quick but lies at the screen's edge, off the stage.
        game.Press(OnTheStage);
        game.Wait(0.3f);
        game.Release();
        game.TapAt(new Vector2(540, 10));
        Assert.Empty(Ripples());

        game.TapAt(OnTheStage);
        game.TapAt(OnTheStage);
        // Two quick taps on one spot give two ripples at once, so the second does not reuse the
        // first while that is still active.
        Assert.Equal([OnTheStage, OnTheStage], Ripples().Select(ripple => ripple.Position.AsVector2()));
        game.Wait(0.6f);

        Assert.Empty(Ripples());
    }

    /// <summary>
    /// A ripple that has passed may stay in the pool, so only the active ones count.
    /// </summary>
    private static IEnumerable<SceneObject> Ripples() =>
        ObjectPooler.GetInstance().PooledObjects.Where(pooled => pooled is { Tag: TapEffectHandler.RippleTag, IsActive: true });

    private static void OpenSettings(TestGame game)
    {
        game.Tap("SettingsButton");
        game.Wait(0.3f);
    }

    private static void AssertSettings(TestGame game, bool sounds, bool vibration)
    {
        var settings = GlobalVariables.GameData.Settings;
        Assert.Equal((sounds, vibration), (settings.Sounds, settings.Vibration));
        Assert.Equal(sounds ? "ON" : "OFF", game.TextOf("Audio/Toggle"));
        Assert.Equal(vibration ? "ON" : "OFF", game.TextOf("Vibration/Toggle"));
        Assert.Equal((vibration, !vibration), (game.IsShown("Vibration/On"), game.IsShown("Vibration/Off")));
    }
}
