/*
 * Assembles one area under a root object, and passes its components to one another as it goes. The
 * constructor makes the PrinterManager first, since the wallet, the economy, the mannequin and the
 * heads all take it. BuildMannequin then yields the capsule that BuildHead needs for the wires.
 * The screen comes last, because it reads this object's properties while the constructor is still
 * running.
 */
using Brenmark.Body.Stage;
using Brenmark.IdlePrinters.Heads;
using Brenmark.IdlePrinters.Stage.Models;
using Brenmark.IdlePrinters.Threads;

namespace Brenmark.IdlePrinters.Stage;

/// <summary>One area: its laboratory, its machine and heads, the figure's lines, and its screen.</summary>
public sealed class AreaStage
{
    private const float WireRadius = 0.04f;

    private readonly AreaContent _content;

    internal AreaStage(SceneObject root, AreaContent content, SceneObject canvas)
    {
        // Set before all else, as the build methods below read it from the field.
        _content = content;
        var place = root.Child($"{content.Type}Printer").At(content.Figure.Origin);
        var confetti = place.Child("Confetti").At(0, 5, -3).Scaled(4.5f)
            .Add(new ParticleEmitter { Effect = Effects.Confetti, PlaysOnActivation = false });
        // The wire data follow the enum's values in ascending order, so that with types counted
        // from 0, an entry's index is its type.
        Area = place.Add(new PrinterManager
        {
            AreaType = content.Type,
            SplineMaterial = content.Thread,
            WireData = [.. Enum.GetValues<PrinterType>().Select(Wire)],
            PrinterFinishConfettiParticle = confetti,
        });
        Wallet = place.Add(new VirtualCurrencyManager { PrinterManager = Area });
        Economy = place.Add(new GameEconomyManager { PrinterManager = Area });

        place.Showing("Room", content.Room, new Material { Gloss = 0, Glow = 0.62f }).CastsShadow = false;
        place.Showing("Props", content.Props, Finishes.Plastic).CastsShadow = false;
        Machine = place.Child("Machine");
        Machine.Showing("Frame", content.Machine, Finishes.Plastic).CastsShadow = false;
        Machine.Showing("Lamps", content.Lamps, new Material { Glow = 1 }).CastsShadow = false;

        // Goes before the heads, which each take the capsule. It also fills the manager's
        // SelectedProperties.
        var capsule = BuildMannequin(place);
        // A head is made for each slot at once and left inactive. The slot is placed before
        // BuildHead runs, because the wire starts from its position.
        Area.AllPrinters = [.. MachineModel.Slots.Select(slot => BuildHead(Machine.Child("Head").At(slot).Inactive(), capsule))];
        // Must stay the last step: the screen reads Area, Wallet and Economy from this half-built
        // object, and would find null in any that was set later.
        Screen = new AreaScreen(canvas.Get<Canvas>(), content, this);
    }

    public PrinterManager Area { get; }

    public VirtualCurrencyManager Wallet { get; }

    public GameEconomyManager Economy { get; }

    public SceneObject Machine { get; }

    public AreaScreen Screen { get; }

    /// <summary>Adds a hidden model for each size of head, with the two points that its wire leaves by.</summary>
    internal static SceneObject WithHeadModels(SceneObject headMesh)
    {
        // The type's number is the index into the models, so a new PrinterType needs an entry in
        // HeadModels.BySize, and one in Colors for its wire. The lead is a child of the anchor, so
        // its 0.24 counts from the top of the head.
        foreach (var type in Enum.GetValues<PrinterType>())
        {
            var model = headMesh.Child(type.ToString()).Inactive();
            model.Showing("Body", HeadModels.BySize[(int)type], new Material { Gloss = 0.6f, Glow = 0.15f });
            model.Child("WireAnchor").At(0, HeadModels.Height, 0).Child("WireLead").At(0, 0.24f, 0);
        }

        return headMesh;
    }

    /// <summary>
    /// The second value grows evenly with the type: 0.8 for type 0, then 1.02, then 1.24.
    /// </summary>
    private static PrinterWireData Wire(PrinterType type) =>
        new(type.ToString(), 0.8f + 0.22f * (int)type, new Material { Color = HeadModels.Colors[(int)type], Glow = 0.2f });

    private CapsuleCollider BuildMannequin(SceneObject place)
    {
        var mannequin = place.Child("Mannequin");
        mannequin.Showing("Ghost", _content.Figure.Ghost, new Material { Color = _content.Ghost, Gloss = 0.55f, Glow = 0.25f });

        // The sign also carries the GenerateSavedDressProgress component, which the dress data
        // below get as their Generator.
        var cover = place.Sign("LoadingCover", 420, 110, scale: 0.007f, isUpright: true);
        cover.Object.At(0, 4, -1);
        cover.Plate("Plate", 420, 110).Text("Text", "WARMING UP", 48).Filling(20);
        // BuildPieces is a delegate, so no lines are made here. Each call adds new Piece children
        // to the mannequin, one for each entry of the figure's lines.
        var pieces = mannequin.Add(new DressPrintingData
        {
            PrinterManager = Area,
            Generator = cover.Object.Add(new GenerateSavedDressProgress { PrinterManager = Area }),
            BuildPieces = () => [.. _content.Figure.Lines.Select(lines => BuildPiece(mannequin.Child("Piece"), lines))],
        });
        Area.SelectedProperties = place.Add(new LevelProperties { DressCreator = pieces, Mannequin = mannequin });

        // Heads and wires only read its size.
        return mannequin.Child("Capsule").At(0, 5.5f, 0.1f)
            .Add(new CapsuleCollider { Radius = 0.45f, Height = 4.6f, Enabled = false });
    }

    /// <summary>
    /// Gives each strand a child of its own. A thread has two pairs of colours: the area's glow
    /// with a white shadow for printing, and the thread material's own pair.
    /// </summary>
    private SceneObject BuildPiece(SceneObject piece, Figures.Strand[] lines)
    {
        foreach (var line in lines)
        {
            piece.Child("Line").Add(new PrinterThreadData
            {
                Path = line.Path,
                Bead = line.Bead,
                PrintingColor = _content.Glow,
                PrintingShadowColor = Color.White,
                Color = _content.Thread.Color,
                ShadowColor = _content.Thread.ShadeColor,
            });
        }

        return piece;
    }

    private PrinterHead BuildHead(SceneObject slot, CapsuleCollider capsule)
    {
        // Repeats the slot's position for every point, so the spline has the full count that
        // HeadWireMovement names from the start, with no length yet.
        var wire = slot.Child("Wire").Add<Spline>().Through(Enumerable.Repeat(slot.Position, HeadWireMovement.Points));
        wire.Object.Add(new Tube { Radius = WireRadius, Sides = 6, CastsShadow = false });
        // The initializer runs before slot.Add, so the head models, the wire movement and the size
        // controller are in place before the head itself is added.
        var head = slot.Add(new PrinterHead
        {
            PrinterManager = Area,
            GameEconomyManager = Economy,
            VirtualCurrencyManager = Wallet,
            HeadMesh = WithHeadModels(slot.Child("HeadMesh")),
            ConnectedWire = slot.Add(new HeadWireMovement { ConnectedWire = wire, BoundCapsule = capsule }),
            WireController = slot.Add(new ConnectedWireSizeController { PrinterManager = Area, ConnectedWire = wire }),
        });
        // Added after the head, which it needs, and given the area's own speed: 3 for bone and 4.5
        // for muscle.
        slot.Add(new PrinterHeadMovement { PrinterHead = head, BaseSpeed = _content.HeadSpeed });
        return head;
    }
}
