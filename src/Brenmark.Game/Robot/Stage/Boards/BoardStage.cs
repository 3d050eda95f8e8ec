/*
 * Builds the scene of one organ's gear board under a given root: bench, case, glass, organ, plate,
 * tray, pins, lamps and the machine that turns the gears. Build shows the still parts, makes the
 * GearManager with its seats, then makes the machine around that manager and links the two. Places
 * come from the organ's BoardPlan, which describes an unmirrored board, and go through Sided where
 * the two sides differ. The root must already stand at its final place, because the sparks' path
 * is stored in world coordinates.
 */
using Brenmark.Body.Stage;
using Brenmark.Body.Stage.Models;
using Brenmark.Body.Veins;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Organs;

namespace Brenmark.Robot.Stage.Boards;

/// <summary>Builds one organ's board and its machine, on their stretch of the bench.</summary>
internal sealed class BoardStage(SceneObject root, GearOrganName organ)
{
    private const float HoldHeight = 0.15f;
    /// <summary>
    /// A gear is 0.227 across its tips, wider than the 0.176 from cell to cell. At 0.7 it is 0.159
    /// across and fits the 0.163 well drawn in the tray.
    /// </summary>
    private const float TrayScale = 0.7f;
    private const float SparkSeconds = 0.6f;
    private const float OrganWidth = 0.2f;

    /// <summary>World units for each pixel of a sign, at which the camera shows it pixel for pixel.</summary>
    private const float SignScale = 0.0012f;

    private static readonly Material Metal = new() { Gloss = 0.6f, ShadeColor = new Color(0.66f, 0.66f, 0.84f) };
    private static readonly Material Glass = new() { Color = new Color(0.8f, 0.95f, 1, 0.16f), Gloss = 0.8f };
    private static readonly Material Light = new() { Glow = 1 };
    private static readonly Material UnlitLamp = new() { Color = Palette.Locked.Shaded() };
    private static readonly Material LitLamp = new() { Color = Palette.Lime.Lit(), Glow = 0.6f };
    private static readonly Material PinBase = new() { Color = GearGameHandler.PinBaseColourOrig };
    private static readonly Material PinOutline = new() { Color = GearGameHandler.PinGearColourOrig, Glow = 1 };

    /// <summary>
    /// The enum's number is the index here, in MachineModels.Cases, OrganModels.All and
    /// Anatomy.Organs, so these lists must keep one order.
    /// </summary>
    private readonly BoardPlan _plan = BoardPlan.All[(int)organ];

    public GearManager Build(GearOrganBase robotOrgan)
    {
        root.Showing("Bench", BenchModel.Surface, Finishes.Linen).CastsShadow = false;
        root.Showing("Tools", BenchModel.Tools, Metal);
        Part("Case", MachineModels.Cases[(int)organ], Finishes.Plastic);
        Part("Works", MachineModels.Works, Finishes.Plastic);
        Part("Glass", MachineModels.Glass, Glass);
        ShowOrgan();

        var board = BuildBoard();
        // The machine is given the finished board and its first pin, so the link back can only be
        // set now.
        board.GearMachine = BuildMachine(board, robotOrgan);
        return board;
    }

    private static Gear BuildGear(SceneObject made, int type)
    {
        made.Add(new MeshRenderer { Model = GearModels.Gears[type], Material = Metal });
        made.Add(new SphereCollider { Radius = GearModels.TipRadius });
        made.Add(new Draggable { Y = HoldHeight });
        var label = made.Text3D("Level", $"{type + 1}", 0.056f).Object.At(0, GearModels.HubTop, 0);
        return made.Add(new Gear { Type = (Gear.GearType)type, TextTransform = label });
    }

    private static GearSpark BuildSpark(SceneObject made, VeinType type)
    {
        made.Scaled(1 + 0.25f * (int)type);
        made.Add(new MeshRenderer { Model = MachineModels.Spark, Material = Light, CastsShadow = false });
        var follower = made.Add(new SplineFollower { Duration = SparkSeconds, FacesForward = true });
        return made.Add(new GearSpark { Follower = follower });
    }

    /// <summary>The ram meets the lever after a third of the stroke, which is when the machine decides the push.</summary>
    private static float RamReach(float t) =>
        0.07f * Ease.In.At(Maths.InverseLerp(0, 0.28f, t)) + 0.02f * Maths.SmoothStep(0.28f, 0.42f, t)
        - 0.09f * Maths.SmoothStep(0.5f, 1, t);

    /// <summary>
    /// Mirrors a part by moving it to the other side and scaling its x by -1, so one mesh serves
    /// both kinds of board. Lettering must not go through here, as it would read backwards.
    /// </summary>
    private SceneObject Part(string name, Model model, Material finish, Vector3 place = default) =>
        root.Showing(name, model, finish).Object.At(_plan.Sided(place)).Scaled(_plan.Side, 1, 1);

    private void ShowOrgan()
    {
        var (model, size) = (OrganModels.All[(int)organ], Anatomy.Organs[(int)organ].Size);
        // The diagonal of the organ's footprint becomes 0.2 * 1.18 = 0.236, twice the glass dome's
        // radius of 0.118, so the organ fits under it whatever its proportions.
        var scale = OrganWidth * 1.18f / new Vector2(size.X, size.Z).Length();
        root.Showing("Organ", model.Model, new Material { Color = model.Color }).Object
            .At(_plan.Sided(BoardPlan.Porthole) + Vector3.UnitY * 0.04f).Scaled(scale, scale * 0.7f, scale);
    }

    /// <summary>
    /// Seats are made in the initializer, before there is a manager to point to, so they get their
    /// Board in a pass afterwards. Sorting by mark puts pin '0' first, which BuildMachine relies
    /// on: the BRAIN plate reads 1, 0, 5, 3, 2, 4, 7, 6 and comes out as 0 to 7.
    /// </summary>
    private GearManager BuildBoard()
    {
        var board = root.Add(new GearManager
        {
            GearGameType = organ,
            GearLimits = new GearLimits(
                new MeshBound(root.Showing("Plate", MachineModels.Plate, Finishes.Linen)),
                new MeshBound(root.Showing("Tray", MachineModels.Tray, Finishes.Plastic))),
            GearPrefabs = [.. GearModels.Gears.Select((_, type) => (Func<SceneObject, Gear>)(made => BuildGear(made, type)))],
            Cells = [.. Enumerable.Range(0, BoardPlan.CellCount).Select(BuildCell)],
            GearPins = [.. _plan.Squares.Where(square => square.Mark != '.').OrderBy(square => square.Mark).Select(BuildPin)],
            FakePins = [.. Enumerable.Range(0, BoardPlan.PinCount).Select(BuildLamp)],
        });
        root.FindAllInChildren<GearSeat>().ForEach(seat => seat.Board = board);
        return board;
    }

    private GearCell BuildCell(int index) =>
        root.Child($"Cell {index}").At(BoardPlan.Cell(index)).Scaled(TrayScale).Add<GearCell>();

    // Every other pin is half a tooth on, so that teeth meet gaps.
    private GearPin BuildPin((char Mark, Vector3 Place, bool IsOdd) square)
    {
        var phase = square.IsOdd ? 180f / GearModels.Teeth : 0;
        var pin = root.Child($"Pin {square.Mark}").At(_plan.Sided(square.Place)).Turned(0, phase, 0);
        var outline = pin.Showing("Outline", GearModels.Outline, PinOutline);
        outline.Object.At(0, 0.004f, 0);
        // Pin 0 is on an even square in all seven plans, so its IsReverse is false on a plain
        // board and true on a mirrored one, and its neighbours have the opposite. The sphere of
        // 0.24 reaches the middles of the pins beside it, 0.2 away, but not those across a corner,
        // 0.283 away.
        return pin.Add(new GearPin
        {
            IsMain = square.Mark == '0',
            IsReverse = square.IsOdd != _plan.IsMirrored,
            SphereRadius = BoardPlan.PinSpacing * 1.2f,
            ChildGear = outline,
            Base = pin.Add(new MeshRenderer { Model = GearModels.PinBase, Material = PinBase }),
            Knob = pin.Add(new MeshRenderer { Model = GearModels.Knob, Material = Metal }),
        });
    }

    private GearManager.FakeGearPin BuildLamp(int index)
    {
        // Mirrors the middle of the lamp panel but not the order within it, so the lamps run
        // towards +x on both kinds of board. Lamp 0 is at x 0.233 on a plain board and at -0.377
        // on a mirrored one.
        var place = BoardPlan.Lamp(index) - BoardPlan.Lamps + _plan.Sided(BoardPlan.Lamps);
        return new(
            root.Showing("Unlit lamp", MachineModels.Lamp, UnlitLamp).Object.At(place),
            root.Showing("Lit lamp", MachineModels.Lamp, LitLamp).Object.At(place).Inactive());
    }

    private GearMachineVein BuildMachine(GearManager board, GearOrganBase robotOrgan)
    {
        var machine = root.Child("Machine");
        // Turned half round on a mirrored board instead of scaled by -1. The bar then grows
        // towards -x while its own x scale, which shows the amount of fuel, stays positive.
        var fuelCase = machine.Child("Fuel").At(_plan.Sided(BoardPlan.FuelBarStart)).Turned(0, _plan.IsMirrored ? 180 : 0, 0);
        var fuel = fuelCase.Showing("Bar", MachineModels.Fuel, Light);
        fuel.CastsShadow = false;
        return machine.Add(new GearMachineVein
        {
            CurrentOrgan = robotOrgan,
            SparkPrefab = BuildSpark,
            Path = machine.Add<Spline>().Through(BoardPlan.SparkPath.Select(point => root.ToWorld(_plan.Sided(point)))),
            FuelBar = fuel.Object,
            FullVal = BoardPlan.FullFuel,
            GearManager = board,
            GearPusher = BuildPusher(board.GearPins[0]),
            GearFill = BuildNamePlate(),
        });
    }

    private GearPush BuildPusher(GearPin mainPin)
    {
        var ram = Part("Ram", MachineModels.Ram, Metal, BoardPlan.Pusher);
        // The reach is added before Sided, so a mirrored ram strikes towards -x. RamReach adds
        // 0.07 and 0.02 and takes off 0.09, which brings the ram back to its start.
        var stroke = new Clip(GearPush.Trigger, 0.7f, t => ram.At(_plan.Sided(BoardPlan.Pusher + Vector3.UnitX * RamReach(t))));
        return new GearPush(
            ram.Add(new Animator { Clips = [stroke] }),
            Part("Lever", MachineModels.Lever, Metal, BoardPlan.LeverPivot),
            Part("Drive wheel", MachineModels.Ratchet, Metal, BoardPlan.DriveWheel),
            mainPin,
            _plan.IsMirrored);
    }

    private GearFill BuildNamePlate()
    {
        var plate = root.WorldCanvas("Name plate", 410, 136, SignScale);
        // Only the place is mirrored, so the title still reads the right way. At 0.0012 a pixel
        // the canvas is 0.492 by 0.163, inside its dark panel of 0.52 by 0.175.
        plate.Object.At(_plan.Sided(BoardPlan.NamePlate) + Vector3.UnitY * 0.012f).Turned(90, 0, 0);
        plate.Heading("Title", _plan.Title, 50).Sized(380, 62).AtTop(38);
        var bar = plate.Bar("Progress", 370, 50, Palette.Lime).AtBottom(38);
        bar.Caption.Sized(100, 44).At(-38, 1).Aligned(Anchor.Right).FontSize = 32;
        bar.Text("Unit", "%", 32).Sized(60, 44).At(49, 1).Aligned(Anchor.Left);
        return new GearFill(bar.Fill, bar.Caption);
    }
}
