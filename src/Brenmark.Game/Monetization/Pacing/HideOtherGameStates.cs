using Brenmark.Monetization.Countdowns;
using Brenmark.Monetization.Offers;
using Brenmark.OrganPrinter;

namespace Brenmark.Monetization.Pacing;

/// <summary>Dresses the offers and countdowns that all modes share for the state that is entered.</summary>
public sealed class HideOtherGameStates : GameStateDependency
{
    private const float CountdownInset = 100;
    private const float CountdownInsetBesideDoor = 300;
    private const float CountdownBelowTop = -597.6f;
    private const float CountdownSlideSeconds = 0.3f;

    public required SceneObject AutoReplacementOffer { get; init; }

    public required SceneObject OtherOffers { get; init; }

    public required RewardedExtraCash ExtraCash { get; init; }

    public required Image ExtraCashObjectBg { get; init; }

    public required Image ExtraCashObjectImage { get; init; }

    public required Image ExtraCashIconBg { get; init; }

    public required Image DoubleIncomeImage { get; init; }

    public required Image DoubleIncomeTimerImage { get; init; }

    public required BoosterCountdowns Countdowns { get; init; }

    public ModeLinks Modes { get; set; } = null!;

    private static bool IsMultiplePrinterActive => ToggleFeatureManager.GetInstance().IsMultiplePrinterActive;

    private Element AutoReplacementTimer => Countdowns.AutoReplacement.Dial.Element;

    /// <summary>From the middle of the left edge; the printer's second level needs the higher place for itself.</summary>
    private Vector2 PlaceInPrinter
    {
        get
        {
            var area = IsMultiplePrinterActive ? Modes.SelectedPrinterArea() : PrinterAreaOrgan.LungB;
            return new(CountdownInset, GlobalVariables.GameData.OrganPrinter.GetCurrentPrinterLevelIndex(area) == 2 ? 140 : 490);
        }
    }

    public override void OnStateChangeCallback(GameStates state)
    {
        ChangeSkin(state);
        OtherOffers.SetActive(state.HasTimedOffers);
        AutoReplacementOffer.SetActive(state.HasAutoReplacement);
        SetAutoReplacementTimerPosition(state);
        ShowAtHome(Countdowns.Adrenaline, state);
        ShowAtHome(Countdowns.RobotAdrenaline, state);
    }

    public void CloseExtraCashOnStateChange()
    {
        ExtraCash.Icon.SetActive(false);
        ExtraCash.PopUp.Close();
    }

    protected override void Activated() =>
        Listen(OrganPrinterMiniGameData.OnPrinterLevelIndexChanged, OnPrinterLevelIndexChanged);

    private static void ShowAtHome(AdrenalineCountdown countdown, GameStates state) =>
        countdown.AdrenalineParent.SetActive(countdown.IsCounting && countdown.IsAtHomeIn(state));

    private void ChangeSkin(GameStates state)
    {
        if (OfferSkin.Of(state) is { } skin)
        {
            ExtraCashObjectBg.Color = skin.Glow;
            ExtraCashObjectImage.Size = skin.CashSize;
            ExtraCashObjectImage.Sprite = ExtraCashIconBg.Sprite = skin.Cash;
            DoubleIncomeImage.Sprite = DoubleIncomeTimerImage.Sprite = skin.DoubleIncome;
        }
    }

    private void SetAutoReplacementTimerPosition(GameStates state)
    {
        AutoReplacementTimer.Object.KillTweens();
        if (state == GameStates.ORGAN_PRINTER)
        {
            AutoReplacementTimer.Anchored(Anchor.Left).AnchoredPosition = PlaceInPrinter;
        }
        else
        {
            var inset = state == GameStates.PLAYING && !IsMultiplePrinterActive ? CountdownInsetBesideDoor : CountdownInset;
            AutoReplacementTimer.Anchored(Anchor.TopLeft, inset, CountdownBelowTop);
        }
    }

    private void OnPrinterLevelIndexChanged(PrinterAreaOrgan organ)
    {
        var place = AutoReplacementTimer.AnchoredPosition;
        AutoReplacementTimer.Anchored(Anchor.Left, place.X, place.Y).MoveAnchoredTo(PlaceInPrinter, CountdownSlideSeconds);
    }
}
