/*
 * Runs two linked effects while blood is short: a flash started by a heart beat, and a bar that
 * leads to a heart attack when it fills. OnHeartBeatEvent starts both, and the end of each flash
 * decides whether to clear the bar, let it run or start it again. LateFrame empties the bar
 * whenever IsBarAllowed fails, so only an unbroken shortage counts. After an attack
 * _stopFillingLimit blocks the bar for a rest. Subclasses forward the beats and supply the
 * pressure, boost, home state and heart switch.
 */
namespace Brenmark.Body.Hud;

/// <summary>Flashes while a heart is short of blood, and turns a shortage that lasts into a heart attack.</summary>
public abstract class PressureWarning : Component, ILateFrameHook
{
    private const float SecondsToAttack = 10;
    private const float RestAfterAttack = 60;

    private float[] _visibleAlphas = [];
    /// <summary>
    /// False from the start of a flash to its end, so beats in between do not start a second one.
    /// </summary>
    private bool _canUseEffect = true;
    /// <summary>
    /// Keeps BarFill from starting a second fill. It can stay true after LateFrame has killed the
    /// tween, and the end of a flash then clears it.
    /// </summary>
    private bool _onBarFill;
    /// <summary>
    /// Seconds of rest left after an attack; zero or less means that the rest is over.
    /// </summary>
    private float _stopFillingLimit;
    private Tween? _barFillTween;

    /// <summary>What flashes, each in the colour that it has at the height of a flash.</summary>
    public required IReadOnlyList<Graphic> Warning { get; init; }

    public required Image BarFilledImage { get; init; }

    public required SceneObject BloodbarParent { get; init; }

    /// <summary>The seconds of each half of a flash.</summary>
    public float EffectTime { get; init; } = 1;

    /// <summary>False while something else has stopped the heart.</summary>
    protected bool CanFillBar { get; set; } = true;

    protected abstract GameStates HomeState { get; }

    protected abstract bool IsPressureLow { get; }

    protected abstract bool IsBoosted { get; }

    /// <summary>
    /// When the remote setting is off the warning still flashes, but the bar never fills.
    /// </summary>
    private static bool IsHeartAttackActive => RemoteConfigController.Instance.RemoteConfigData.IsHeartAttackActive;

    private bool IsAtHome => GameStateManager.Instance.CheckGameState(HomeState);

    // An attack during a pause or a fade would be overridden by the state that follows, and leave the heart stopped.
    private bool IsBarAllowed =>
        _stopFillingLimit <= 0 && CanFillBar && !IsBoosted && IsPressureLow && IsAtHome && !FadeOutManager.IsFading;

    public void LateFrame()
    {
        if (!IsBarAllowed)
        {
            // A rest above zero itself forbids the bar, so it counts down on each frame until it
            // is used up. It may go on below zero while another condition holds the bar back.
            _stopFillingLimit -= Clock.Delta;
            ResetBar();
        }
    }

    protected override void Created()
    {
        // The alphas are read before EndFlash sets them to 0, or every flash would be invisible.
        _visibleAlphas = [.. Warning.Select(graphic => graphic.Alpha)];
        EndFlash();
    }

    protected override void Activated()
    {
        ResetBar();
        _onBarFill = false;
    }

    protected override void Deactivated()
    {
        ResetBar();
        EndFlash();
    }

    protected abstract void SetCanPumpBlood(bool canPumpBlood);

    protected abstract void ReportHeartAttack();

    protected void OnHeartBeatEvent(bool isHardBeat)
    {
        // The strength of the beat plays no part. A boost prevents new flashes as well as the bar.
        if (IsAtHome && !IsBoosted && IsPressureLow && _canUseEffect)
        {
            _canUseEffect = false;
            Run(Flash());
            BarFill();
        }
    }

    private IEnumerator<Wait> Flash()
    {
        FadeWarningTo(1);
        yield return Wait.Seconds(EffectTime);
        FadeWarningTo(0);
        yield return Wait.Seconds(EffectTime);
        OnBloodPressureEffectFinish();
    }

    private void FadeWarningTo(float visibility)
    {
        for (var i = 0; i < Warning.Count; i++)
        {
            // Scaled by each graphic's own alpha: one designed at 0.6 peaks at 0.6, not at 1.
            Warning[i].FadeTo(_visibleAlphas[i] * visibility, EffectTime);
        }
    }

    private void EndFlash()
    {
        StopRoutines();
        // The stopped routine will not reach its last step, so the flag is released here;
        // otherwise no flash could start again.
        _canUseEffect = true;
        foreach (var graphic in Warning)
        {
            graphic.KillTweens();
            graphic.Alpha = 0;
        }
    }

    private void OnBloodPressureEffectFinish()
    {
        _canUseEffect = true;
        if (!IsPressureLow)
        {
            ResetBar();
            // The heart may beat again unless something else, such as an open pop-up, still holds
            // it.
            SetCanPumpBlood(CanFillBar);
        }
        else if (_barFillTween is not { IsRunning: true } && IsAtHome)
        {
            // The shortage goes on but the bar is not running, for instance because it was
            // interrupted, so it starts again from empty.
            _onBarFill = false;
            BarFill();
        }
    }

    private void BarFill()
    {
        if (IsHeartAttackActive && !_onBarFill)
        {
            _onBarFill = true;
            _barFillTween = BarFilledImage.FillTo(1, SecondsToAttack).Linear().OnComplete(OnBarFill);
            // Shown only if allowed at this moment. Otherwise the next LateFrame stops the fill.
            BloodbarParent.SetActive(IsBarAllowed);
        }
    }

    private void OnBarFill()
    {
        // Conditions may have changed since the last LateFrame, so they are checked once more
        // before the attack.
        if (!IsBarAllowed)
        {
            return;
        }

        SetCanPumpBlood(false);
        ResetBar();
        // Set before the report and the change of state, so the bar is already blocked for
        // whatever they trigger.
        _stopFillingLimit = RestAfterAttack;
        ReportHeartAttack();
        GameStateManager.Instance.ChangeState(GameStates.HEART_ATTACK);
        _onBarFill = false;
    }

    private void ResetBar()
    {
        _barFillTween?.Kill();
        BarFilledImage.FillAmount = 0;
        BloodbarParent.SetActive(false);
    }
}
