/*
 * Supplies slice printing with functions that build its objects on demand. Prepare stores them in
 * the manager, in the organs and in the shell's pools, and the bench itself is built when the
 * manager calls BuildBench. BuildBench then puts together the view, the snapshot camera, the
 * screen, the two guides and the saver, and passes on further builders for machines and tubes. A
 * machine in turn receives the builder of its strokes, so each level makes the next one only when
 * it is needed.
 */
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;
using Brenmark.Body.Stage;
using Brenmark.Shell.Stage;

namespace Brenmark.OrganPrinter.Slices.Stage;

/// <summary>Gives slice printing its templates. No object is made until a print is started.</summary>
public static class SliceStage
{
    /// <summary>
    /// Strokes reach 0.03 to either side of their plane. The snapshot camera stands at -5 and sees
    /// 5.08 far, which is 0.08 past the plane, so a larger radius has to stay below that or the far
    /// plane will cut the strokes.
    /// </summary>
    private const float StrokeRadius = 0.03f;

    /// <summary>The middle of the plane in which the strokes lie, one floor below the printer room.</summary>
    public static Vector3 Origin => new(-22, -20, 0);

    /// <summary>
    /// Makes a new material at every read, so changing the colour of one tube leaves the others as
    /// they are.
    /// </summary>
    private static Material Filament => new()
    {
        Color = PrinterMachine.DrawnColor,
        ShadeColor = new Color(0.86f, 0.56f, 0.42f),
        Gloss = 0.7f,
    };

    public static void Prepare(SceneObject root, ShellStage shell, OrganPrinterManager manager, IEnumerable<OrganBase> organs)
    {
        // Has to be set before a print can start. The bench is moved to Origin before it is
        // filled, and its parts are placed relative to it.
        manager.BuildBench = () => root.Spawn("Slice bench", made => BuildBench(made.At(Origin), shell));
        foreach (var organ in organs)
        {
            // Each organ's functions hold on to that organ and read its index when they run, not
            // while Prepare runs.
            organ.SplineObject = made => OrganCasts.BuildShape(made, organ.Data.OrganIndex);
            organ.OrganPrintedMesh = made => OrganCasts.BuildPrinted(made, organ.Data.OrganIndex, organ is Kidney);
        }

        shell.Pool(SliceEffects.Merge, 0, BuildMergeBurst);
        shell.Pool(SliceEffects.OrganSwitch, 0, made => made.PooledEffect(Effects.Celebration, 3.4f));
        shell.Pool(SliceEffects.MoneyText, 0, made => made.Add(new InGameTextHandler
        {
            TextLabel = made.FloatingText("", 0.2f, isUpright: true),
            DisableTime = 1.4f,
            UpSpeed = 0.35f,
            ScaleDown = 0.7f,
        }));
    }

    // The effect is put high above a machine's tip, so its burst hangs down to the machine's body.
    private static void BuildMergeBurst(SceneObject made)
    {
        // Taking MergeOffset away undoes the height at which the effect is placed: put at a point
        // plus MergeOffset, the burst still starts 0.4 above that point.
        var burst = made.Child("Burst").At(Vector3.UnitY * 0.4f - SliceEffects.MergeOffset).Scaled(1.3f);
        // Switches off the whole pooled object, not just the child that holds the emitter.
        burst.Add(new ParticleEmitter { Effect = Effects.Burst(Palette.Level) }).OnStopped.Add(() => made.SetActive(false));
    }

    private static SliceBench BuildBench(SceneObject bench, ShellStage shell)
    {
        var view = BuildView(bench.Child("View").Inactive());

        // It sees no farther than the strokes, so that a snapshot is clear around them.
        var snapshotCamera = bench.Child("Snapshot camera").At(0, 0, -5)
            .Add(new Camera { IsOffScreen = true, Background = Color.Clear, FarPlane = 5.08f, FieldOfView = 51 });
        // Comes before the bench component, which needs both the screen's object and its shop.
        var screen = new SliceScreen(bench, snapshotCamera, shell.Settings);
        return bench.Add(new SliceBench
        {
            PrinterPrefab = BuildMachine,
            LeftFollower = BuildGuide(bench, FollowerBehaviour.Edge.Left, speed: 1.2f),
            RightFollower = BuildGuide(bench, FollowerBehaviour.Edge.Right, speed: 1.7f),
            ParticleTransform = bench.Child("Celebration").At(0, -0.28f, -4.2f),
            OrganStartedMaterial = new Material { Color = Color.Hex(0xA5F0FF), Gloss = 0.8f, Glow = 0.4f },
            SplineFinishedMaterial = Filament,
            Saver = bench.Child("Saver").Add(new OrganPrinterSaveLoad { SplinePrefab = BuildTube }),
            View = view,
            Screen = screen.Object,
            Shop = screen.Shop,
            RoomScreen = shell.Canvases.OrganPrinter,
        });
    }

    /// <summary>
    /// Starts inactive, with a camera of its own that is separate from the snapshot camera.
    /// </summary>
    private static SceneObject BuildView(SceneObject view)
    {
        view.Child("Camera").At(0, -0.42f, -6.4f).Add(new Camera { Background = Palette.BackdropBottom, FarPlane = 12 });
        view.Showing("Wall", CabinetModel.Wall, Finishes.Linen).CastsShadow = false;
        view.Showing("Cabinet", CabinetModel.Cabinet, Finishes.Plastic).CastsShadow = false;
        view.Showing("Lights", CabinetModel.Lights, new Material { Glow = 1 }).CastsShadow = false;
        return view;
    }

    /// <summary>
    /// The follower is made first because the behaviour steers it. Both sit on one object, and the
    /// caller sets a different speed for each edge.
    /// </summary>
    private static SplineFollower BuildGuide(SceneObject bench, FollowerBehaviour.Edge edge, float speed)
    {
        var guide = bench.Child($"{edge} guide");
        var follower = guide.Add(new SplineFollower { TurnsBack = true, Speed = speed });
        guide.Add(new FollowerBehaviour { Direction = edge, Follower = follower });
        return follower;
    }

    private static PrinterMachine BuildMachine(SceneObject made)
    {
        // A head for every machine type is made under the one machine, named after its type, so a
        // change of type needs no new model. A new enum value needs a model in MachineModels.
        foreach (var type in Enum.GetValues<PrinterMachineType>())
        {
            var head = made.Showing($"{type}", MachineModels.Of(type), Finishes.Plastic).Object;
            head.Showing("Heat", MachineModels.Heat, new Material { Glow = 1 }).CastsShadow = false;
        }

        return made.Add(new PrinterMachine { SplineObject = BuildStroke });
    }

    /// <summary>
    /// BuildTube has to run first, because it adds the spline that is looked up here.
    /// </summary>
    private static PrinterObjectSplineHandler BuildStroke(SceneObject made)
    {
        var tube = BuildTube(made);
        return made.Add(new PrinterObjectSplineHandler { Spline = made.Get<Spline>(), Renderer = tube });
    }

    /// <summary>
    /// Also used alone by the saver, whose tubes get no stroke handler. The spline is added to the
    /// same object before the tube.
    /// </summary>
    private static Tube BuildTube(SceneObject made)
    {
        made.Add(new Spline { IsSmooth = false });
        return made.Add(new Tube { Radius = StrokeRadius, Sides = 6, Material = Filament, CastsShadow = false });
    }
}
