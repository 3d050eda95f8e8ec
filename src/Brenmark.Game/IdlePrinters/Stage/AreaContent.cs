/*
 * Holds the data from which AreaStage and AreaScreen build either area, in two shared instances,
 * Bone and Muscle. The stage takes the figure, the models, the thread and the head speed; the
 * screen takes the icons, the accent, the praise and the offers. The members are required, so a
 * new one does not compile until both instances set it.
 */
using Brenmark.IdlePrinters.Stage.Figures;
using Brenmark.IdlePrinters.Stage.Models;
using Brenmark.IdlePrinters.Threads;
using Brenmark.Monetization.Offers;

namespace Brenmark.IdlePrinters.Stage;

/// <summary>All that tells the two areas apart: what is printed, in which room, and in which words.</summary>
[ProcessWide]
internal sealed record AreaContent
{
    /// <summary>
    /// Static initializers run in the order of the text, so these two colours must stay above Bone
    /// and Muscle, which read them for Glow as they are built.
    /// </summary>
    private static readonly Color Cyan = Color.Hex(0x5FF7FF);
    private static readonly Color Amber = Color.Hex(0xFFD95A);

    public static AreaContent Bone { get; } = new()
    {
        Type = PrinterAreaType.Bone,
        Figure = new PrintedFigure(PrinterThreadData.BoneAreaAdditionVector, Skeleton.Pieces),
        HeadSpeed = 3,
        Accent = Palette.Teal,
        Glow = Cyan,
        Ghost = Color.Hex(0x9FEFFF).WithAlpha(0.2f),
        Thread = new Material { Gloss = 0.3f, ShadeColor = new Color(0.72f, 0.7f, 0.8f), IsTwoSided = true },
        Room = new(() => Laboratory.Room(Color.Hex(0x58C9D8), Color.Hex(0x2FC4C0), Color.Hex(0x0E2A55), Color.Hex(0x2FC8E8))),
        Props = new(Laboratory.BoneProps),
        Machine = new(() => MachineModel.Build(Palette.Vein, Color.Hex(0xFFE9B8))),
        Lamps = new(() => MachineModel.Lamps(Cyan)),
        Icon = Icons.Bone,
        Coin = Icons.BoneCoin,
        Invitation = "Print your patient a brand new skeleton!",
        Praise = "SKELETON PRINTED!",
        BuyOffer = isPossible => new RewardedBonePrinterBuyUpgrade { IsPossible = isPossible },
        MergeOffer = (isPossible, paid) => new RewardedBonePrinterMergeUpgrade { IsPossible = isPossible, MergeButton = paid },
        SpeedOffer = () => new RewardedBonePrinterSpeedUpgrade(),
        IncomeOffer = () => new RewardedBonePrinterIncomeUpgrade(),
    };

    /// <summary>
    /// The ghost is fainter than that of Bone, with an alpha of 0.14 against 0.2.
    /// </summary>
    public static AreaContent Muscle { get; } = new()
    {
        Type = PrinterAreaType.Muscle,
        Figure = new PrintedFigure(PrinterThreadData.MuscleAdditionVector, Musculature.Pieces),
        HeadSpeed = 4.5f,
        Accent = Palette.Muscle,
        Glow = Amber,
        Ghost = Color.Hex(0xFFC4E4).WithAlpha(0.14f),
        Thread = new Material { Gloss = 0.4f, ShadeColor = new Color(0.68f, 0.52f, 0.68f), IsTwoSided = true },
        Room = new(() => Laboratory.Room(Color.Hex(0xFFB877), Color.Hex(0xFF9A62), Color.Hex(0x24175A), Color.Hex(0x9A7BFF))),
        Props = new(Laboratory.MuscleProps),
        Machine = new(() => MachineModel.Build(Palette.Level, Palette.Muscle)),
        Lamps = new(() => MachineModel.Lamps(Amber)),
        Icon = Icons.Muscle,
        Coin = Icons.MuscleCoin,
        Invitation = "Print your patient strong new muscles!",
        Praise = "MUSCLES PRINTED!",
        BuyOffer = isPossible => new RewardedMusclePrinterBuyUpgrade { IsPossible = isPossible },
        MergeOffer = (isPossible, paid) => new RewardedMusclePrinterMergeUpgrade { IsPossible = isPossible, MergeButton = paid },
        SpeedOffer = () => new RewardedMusclePrinterSpeedUpgrade(),
        IncomeOffer = () => new RewardedMusclePrinterIncomeUpgrade(),
    };

    public required PrinterAreaType Type { get; init; }

    public required PrintedFigure Figure { get; init; }

    /// <summary>The muscles have nearly twice the thread of the skeleton, and no tap speeds their clock.</summary>
    public required float HeadSpeed { get; init; }

    public required Color Accent { get; init; }

    /// <summary>Of the machine's lamps, and of a thread while it is hot.</summary>
    public required Color Glow { get; init; }

    public required Color Ghost { get; init; }

    /// <summary>
    /// Used twice by the stage: whole, as the manager's spline material, and again for its Color
    /// and ShadeColor, which are copied into each line's thread data.
    /// </summary>
    public required Material Thread { get; init; }

    public required Model Room { get; init; }

    public required Model Props { get; init; }

    public required Model Machine { get; init; }

    public required Model Lamps { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>
    /// The screen uses this one sprite for the wallet, the cards and both states of a button.
    /// </summary>
    public required Sprite Coin { get; init; }

    public required string Invitation { get; init; }

    public required string Praise { get; init; }

    /// <summary>
    /// Takes the test as a delegate, so that the offer can ask it again later and does not keep the
    /// answer from the time it was built.
    /// </summary>
    public required Func<Func<bool>, RewardedOffer> BuyOffer { get; init; }

    /// <summary>
    /// Also takes the merge card's own button, so the card has to exist before this is called.
    /// </summary>
    public required Func<Func<bool>, Button, RewardedOffer> MergeOffer { get; init; }

    /// <summary>
    /// A factory and not an offer, because this record is shared by the whole process while each
    /// screen needs an offer of its own.
    /// </summary>
    public required Func<RewardedOffer> SpeedOffer { get; init; }

    public required Func<RewardedOffer> IncomeOffer { get; init; }
}
