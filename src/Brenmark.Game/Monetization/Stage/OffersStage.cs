/*
 * Assembles the advertisements, pop-ups, side icons and booster countdowns that the modes share,
 * and wires their buttons to the offers behind them. The private constructor does the building in
 * a fixed order, because later steps read properties set by earlier ones. Link must follow once
 * the modes exist, as it hands them to the interval manager, the timers and the dressing. From
 * then on OnGameStateChange passes state changes to the interval manager. Each offer's clicks go
 * through Bind, so watching, refusing, minimising and being rewarded are wired alike.
 */
using Brenmark.Monetization.Countdowns;
using Brenmark.Monetization.Offers;
using Brenmark.Monetization.Pacing;
using Brenmark.Monetization.Simulation;
using Brenmark.Monetization.Store;
using Brenmark.Shell.Stage;

namespace Brenmark.Monetization.Stage;

/// <summary>The advertisements, and the offers and countdowns that all modes share. The modes' stages build on it.</summary>
public sealed class OffersStage
{
    /// <summary>
    /// One step over the blocker's canvas, which uses SortOrders.Offers, so that a pop-up stays on
    /// top of the blocker and can be pressed.
    /// </summary>
    private const int AboveBlockers = SortOrders.Offers + 1;

    /// <summary>
    /// The vertical middle of the mode bar: its bottom edge plus half its height.
    /// </summary>
    private static readonly Vector2 BodyTab = new(150, ScreenPlan.ModeBarBottom + ScreenPlan.ModeBarHeight / 2);

    private readonly SceneObject _root;
    private readonly SceneObject _timedOffers;
    private readonly SceneObject _autoReplacementOffer;
    private readonly InterstitialManager _interstitials;
    private readonly HideOtherGameStates _dressing;

    private OffersStage(SceneObject root, ShellStage shell)
    {
        _root = root.Child("Offers");
        _root.Child("Advertisements").Add<AdManager>();
        _interstitials = _root.Child("Interstitials").Add<InterstitialManager>();
        _autoReplacementOffer = _root.Child("AutoReplacement");
        _timedOffers = _root.Child("Timed");

        // Icons and pop-ups get separate canvases because they sort differently: icons lie with
        // the side columns, pop-ups above the blocker. Both hang under the timed offers' object,
        // so switching that object affects them together.
        var icons = _timedOffers.ScreenCanvas("Icons", SortOrders.SideColumns);
        AutoClickIcon = icons.OfferIcon("AutoClickIcon", Icons.AutoClick, "AUTO", ScreenPlan.OfferIcon(0));
        DoubleIncomeIcon = icons.OfferIcon("DoubleIncomeIcon", Icons.DoubleIncome, "DOUBLE", ScreenPlan.OfferIcon(1));
        ExtraCashIcon = icons.OfferIcon("ExtraCashIcon", Icons.CashPile, "CASH", ScreenPlan.OfferIcon(2));

        var popUps = _timedOffers.ScreenCanvas("PopUps", AboveBlockers);
        AutoClickCard = popUps.OfferCard("AutoClickPopUp", "AUTO CLICK", Icons.AutoClick, Palette.Sky);
        DoubleIncomeCard = popUps.OfferCard("DoubleIncomePopUp", "DOUBLE INCOME", Icons.DoubleIncome, Palette.Lime);
        var extraCashCard = popUps.OfferCard("ExtraCashPopUp", "EXTRA CASH", Icons.CashPile, Palette.Money);
        // Replaces the default size of 60 that OfferCard gives its offer text.
        extraCashCard.PopUp.Text.FontSize = 104;
        // Needs the auto click and double income cards and icons made above, and must come before
        // BuildTimedOffers, which hands Dailies to each offer.
        Dailies = BuildDailies();

        // This icon lives on the organ printer's canvas, not under the offers' root, so it shows
        // and hides with that canvas. It can therefore use side place 0 as the auto click icon
        // does.
        var replacementIcon = shell.Canvases.OrganPrinter.Get<Element>()
            .OfferIcon("AutoReplacementIcon", Icons.Printer, "AUTO", ScreenPlan.OfferIcon(0));
        // Must precede the auto replacement steps, which take their counter from Countdowns.
        Countdowns = CountdownColumn.Build(_root, replacementIcon.Object);
        AutoReplacement = BuildAutoReplacement(replacementIcon);
        AutoReplacementTimer = BuildAutoReplacementTimer();
        AutoReplacementStart = _root.Add(new AutoReplacementHandler
        {
            AutoReplacementTimerCounter = Countdowns.AutoReplacement,
            RewardedAutoReplacementButton = replacementIcon.Object,
        });
        // Reads AutoReplacement and Dailies, and BuildDressing in turn reads Intervals and
        // Countdowns, so these calls cannot change places.
        Intervals = BuildTimedOffers(extraCashCard);
        _dressing = BuildDressing(extraCashCard);
        PublisherCards.Build(root);
    }

    public BoosterCountdowns Countdowns { get; }

    public AdsIntervalManager Intervals { get; }

    public IAPDailies Dailies { get; }

    public OfferCard AutoClickCard { get; }

    public OfferCard DoubleIncomeCard { get; }

    public OfferIcon AutoClickIcon { get; }

    public OfferIcon DoubleIncomeIcon { get; }

    public OfferIcon ExtraCashIcon { get; }

    public RewardedAutoReplacement AutoReplacement { get; }

    public AutoReplacementHandler AutoReplacementStart { get; }

    public AutoReplacementPopUpHandler AutoReplacementTimer { get; }

    public static OffersStage Build(SceneObject root, ShellStage shell) => new(root, shell);

    /// <summary>Completes the stage, once the modes have been built.</summary>
    public void Link(ModeLinks modes)
    {
        // Until this runs, none of these objects has been given its modes by this stage.
        Intervals.Modes = AutoReplacementTimer.Modes = _dressing.Modes = modes;
        Array.ForEach(Countdowns.All, countdown => countdown.Modes = modes);
    }

    public void OnGameStateChange(GameStates state)
    {
        // The general notice goes out on each change, before the printer callback; states without
        // a case get only the general one.
        Intervals.OnGameStateChanged();
        switch (state)
        {
            case GameStates.BONE_PRINTER:
                Intervals.OnStateChangeBonePrinterCallback();
                break;
            case GameStates.MUSCLE_PRINTER:
                Intervals.OnStateChangeMusclePrinterCallback();
                break;
            case GameStates.ROBOT:
                Intervals.OnStateChangeRobotPrinterCallback();
                break;
        }
    }

    private IAPDailies BuildDailies()
    {
        // The lambdas look up Dailies when clicked, not now. The property is still unset here, so
        // passing a method of it directly would fail.
        return _root.Child("Dailies").Add(new IAPDailies
        {
            AutoClick = Looks(AutoClickCard, AutoClickIcon, () => Dailies.UseAutoClick()),
            DoubleIncome = Looks(DoubleIncomeCard, DoubleIncomeIcon, () => Dailies.UseDoubleIncome()),
        });

        static DailyLooks Looks(OfferCard card, OfferIcon icon, Action use)
        {
            // A free use from the card also closes the card; the icon has no pop-up to close.
            card.Free.OnClick(use).OnClick(card.PopUp.Close);
            icon.Free.OnClick(use);
            return new DailyLooks(
                icon.Video.Object, icon.Free.Object, icon.FreeCount, card.PopUp.WatchButton.Object, card.Free.Object);
        }
    }

    private RewardedAutoReplacement BuildAutoReplacement(OfferIcon icon)
    {
        var canvas = _autoReplacementOffer.ScreenCanvas("PopUps", AboveBlockers);
        var popUp = canvas.OfferCard("AutoReplacementPopUp", "AUTO PRINT", Icons.Printer, Palette.Teal).PopUp;
        // The time comes from the interval manager's value, so the promise on the card follows a
        // change made there.
        popUp.Text.Text = $"Auto replacement for\n<color=yellow>{AdsIntervalManager.RewardedAutoReplacementTime} sec</color>";
        // DoorIcon and GameplayIcon are boxes of size zero at the door button and the body tab:
        // they supply places, not pictures.
        var offer = _root.Add(new RewardedAutoReplacement
        {
            Button = icon.Video.Button,
            PopUp = popUp,
            AutoReplacementIcon = icon.Object,
            DoorIcon = canvas.Box("Door").Sized(0).Placed(ScreenPlan.DoorButton).Object,
            GameplayIcon = canvas.Box("ToBody").Sized(0).Placed(BodyTab).Object,
            AutoReplacementTimerCounter = Countdowns.AutoReplacement,
        });
        Bind(offer, popUp, icon, offer.MinimizeButton);
        return offer;
    }

    private AutoReplacementPopUpHandler BuildAutoReplacementTimer()
    {
        var popUp = AutoReplacement.PopUp;
        var timer = _root.Add(new AutoReplacementPopUpHandler { PopUp = popUp });
        // Any of the three answers resets the timer and stops the showing. These handlers join the
        // ones that Bind has already put on the same buttons.
        foreach (var answer in (Button[])[popUp.WatchButton, popUp.NoThanksButton, popUp.MinimizeButton])
        {
            answer.OnClick(timer.ResetTimer).OnClick(timer.DisableShowing);
        }

        return timer;
    }

    private AdsIntervalManager BuildTimedOffers(OfferCard extraCashCard)
    {
        // One set of icons is shared by the three offers, so each can reach the icons of the
        // others as well as its own.
        var icons = new TimedOfferIcons(AutoClickIcon.Object, DoubleIncomeIcon.Object, ExtraCashIcon.Object);
        var autoClick = new RewardedAutoClick { PopUp = AutoClickCard.PopUp, Icons = icons, Dailies = Dailies };
        var doubleIncome = new RewardedDoubleIncome { PopUp = DoubleIncomeCard.PopUp, Icons = icons, Dailies = Dailies };
        var extraCash = new RewardedExtraCash { PopUp = extraCashCard.PopUp, Icons = icons, Dailies = Dailies };
        return _root.Child("Intervals").Add(new AdsIntervalManager
        {
            AutoClick = Place(autoClick, AutoClickIcon),
            DoubleIncome = Place(doubleIncome, DoubleIncomeIcon),
            ExtraCash = Place(extraCash, ExtraCashIcon),
            AutoReplacementPopUp = AutoReplacement.PopUp.Object,
            DoubleIncomeIconImages = [DoubleIncomeIcon.Video.Icon, DoubleIncomeIcon.Free.Icon],
            Dailies = Dailies,
        });

        T Place<T>(T offer, OfferIcon icon)
            where T : TimedOffer
        {
            offer.IconButton = icon.Video.Button;
            // The offer becomes a component of its own watch button, and is then wired like the
            // auto replacement offer.
            Bind(offer.PopUp.WatchButton.Object.Add(offer), offer.PopUp, icon, offer.MinimizeButton);
            return offer;
        }
    }

    private void Bind(RewardedOffer offer, OfferPopUp popUp, OfferIcon icon, Action minimise)
    {
        // The icon and the pop-up's watch button start the same video, so a minimised offer can be
        // taken without reopening its card.
        icon.Video.OnClick(offer.OnRewardedButtonClicked);
        popUp.WatchButton.OnClick(offer.OnRewardedButtonClicked);
        // A refusal is reported to the offer, closes the card and also tells the interstitial
        // manager; minimising does none of this here.
        popUp.NoThanksButton.OnClick(offer.OnRewardedDenied).OnClick(popUp.Close).OnClick(_interstitials.NoThanksPressed);
        popUp.MinimizeButton.OnClick(minimise);
        // A completed reward hides the whole icon holder, with both its looks, wherever the video
        // was started.
        offer.OnRewardedCompletedEvent.Add(_ => icon.Object.SetActive(false));
    }

    private HideOtherGameStates BuildDressing(OfferCard extraCashCard)
    {
        var blocker = _root.ScreenCanvas("Blockers", SortOrders.Offers).Blocker().Inactive();
        _root.Add(new BlockerController { Blockers = [blocker.Object] });
        // The double income dial's picture is found by the child name Icon, so renaming that child
        // breaks the lookup.
        return _root.Add(new HideOtherGameStates
        {
            AutoReplacementOffer = _autoReplacementOffer,
            OtherOffers = _timedOffers,
            ExtraCash = Intervals.ExtraCash,
            ExtraCashObjectBg = extraCashCard.Rays,
            ExtraCashObjectImage = extraCashCard.Picture,
            ExtraCashIconBg = ExtraCashIcon.Video.Icon,
            DoubleIncomeImage = DoubleIncomeCard.Picture,
            DoubleIncomeTimerImage = Countdowns.DoubleIncome.DoubleIncomeParent.FindChild("Icon")!.Get<Image>(),
            Countdowns = Countdowns,
        });
    }
}
