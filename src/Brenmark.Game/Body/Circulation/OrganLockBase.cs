using Brenmark.Body.Organs;

namespace Brenmark.Body.Circulation;

/// <summary>The lock on an organ's object. A level or two videos make it openable, and then a tap opens it.</summary>
public abstract class OrganLockBase : Component, IPointerHook
{
    private const int VideosToRelease = 2;
    private const float OpenableFontShrink = 1.6f;

    private readonly List<SceneObject> _storeActiveChild = [];
    private float _initialFontSize;

    public required LockSign Sign { get; init; }

    /// <summary>The video offer on the sign, if the organ has one.</summary>
    public SceneObject? RewardedButtonObject { get; set; }

    public Label? RewardedCountText { get; set; }

    public bool CanUnlocked
    {
        get;
        set
        {
            field = value;
            SetLockedCanvasText();
        }
    }

    public ConnectableOrgan Organ => field ??= Object.Get<ConnectableOrgan>();

    public abstract int OpeningLevel { get; }

    protected abstract int PlayerLevel { get; }

    /// <summary>Whether the organ's own mode is being played, with its heart beating.</summary>
    protected abstract bool IsInPlay { get; }

    public void PointerPressed()
    {
        if (CanUnlocked && IsInPlay && !FadeOutManager.IsFading && !Utilities.IsPointerOverUIObject())
        {
            OnUnlocked();
            VibrationController.Instance.Haptic(VibrationType.Medium);
            ReportOpenedByPlayer();
        }
    }

    public virtual void OnLocked()
    {
        Sign.Canvas.SetActive(true);
        Organ.OnLocked();
    }

    public virtual void OnUnlocked()
    {
        Sign.Canvas.SetActive(false);
        Organ.OnUnlocked();
        CanUnlocked = false;
        Object.Punch(0.25f, 0.25f);
        PooledEffects.Play(PooledEffects.OrganUnlock, Object.Position);
    }

    /// <summary>An organ that videos have released is openable already.</summary>
    public void OnLevelReached(int level)
    {
        if (level == OpeningLevel && Organ.IsLocked() && !Organ.Record.Released)
        {
            CanUnlocked = true;
        }
    }

    public void SetRewardedButton(bool isActive) => RewardedButtonObject?.SetActive(isActive);

    /// <summary>Counts one watched video.</summary>
    public void RewardedUnlock()
    {
        var record = Organ.Record;
        record.RewardedWatched++;
        SetRewardedCountText();
        if (record.RewardedWatched >= VideosToRelease)
        {
            (record.RewardedWatched, record.Released) = (0, true);
            CanUnlocked = true;
            MoveRewardedButtonOn();
        }
    }

    public void OnStateChangeHeartAttack()
    {
        _storeActiveChild.AddRange(Sign.Canvas.Children.Where(child => child.IsActive));
        _storeActiveChild.ForEach(child => child.SetActive(false));
    }

    public void OnStateChangePlaying()
    {
        _storeActiveChild.ForEach(child => child.SetActive(true));
        _storeActiveChild.Clear();
    }

    public virtual void OnSceneReset()
    {
        Sign.Canvas.SetActive(Organ.IsLocked());
        SetInitialUnlock();
    }

    protected override void Created() => _initialFontSize = Sign.Text.FontSize;

    protected override void Started() => SetInitialUnlock();

    /// <summary>Words the sign of an organ that has become openable.</summary>
    protected abstract void ShowOpenable();

    protected abstract void ReportOpenedByPlayer();

    protected abstract void MoveRewardedButtonOn();

    private void SetInitialUnlock()
    {
        CanUnlocked = Organ.IsLocked() && (PlayerLevel >= OpeningLevel || Organ.Record.Released);
        SetRewardedCountText();
    }

    private void SetRewardedCountText() => RewardedCountText?.Text = $"{Organ.Record.RewardedWatched} / {VideosToRelease}";

    private void SetLockedCanvasText()
    {
        Sign.LockedImage.SetActive(!CanUnlocked);
        Sign.UnlockedImage.SetActive(CanUnlocked);
        Sign.Text.FontSize = CanUnlocked ? _initialFontSize / OpenableFontShrink : _initialFontSize;
        if (CanUnlocked)
        {
            Organ.SetHealth(PlannedHealth());
            SetRewardedButton(false);
            ShowOpenable();
        }
        else
        {
            (Sign.Text.Text, Sign.Text.Color) = ($"Level {OpeningLevel}", Color.White);
        }
    }

    /// <summary>An ailment whose cure is switched off never strikes.</summary>
    private OrganType PlannedHealth()
    {
        var remote = RemoteConfigController.Instance.RemoteConfigData;
        return Organ.Data.GetOrganHealthByLevel(LevelManager.Instance.LevelIndex) switch
        {
            OrganType.Broken when remote.IsOrganFixGameActive => OrganType.Broken,
            OrganType.Dead when remote.IsOrganPrinterGameActive => OrganType.Dead,
            _ => OrganType.Healthy,
        };
    }
}

/// <summary>The sign over a locked organ: a closed and an open padlock, and the words below them.</summary>
public sealed record LockSign(SceneObject Canvas, SceneObject LockedImage, SceneObject UnlockedImage, Label Text);
