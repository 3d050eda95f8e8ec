/*
 * Sets up the organ operation: the camera, the dressed table, the screen, the three tools and the
 * manager. Each organ whose type has an entry in Opened receives a callback, and the opened organ
 * with its debris is put together only when that callback runs. The tool handler comes from the
 * screen, so the screen has to exist before the tools are built.
 */
using Brenmark.Body.Organs;
using Brenmark.Body.Stage;
using Brenmark.Body.Stage.Models;
using Brenmark.Shell.Stage;
using Brenmark.Surgery.Stage.Models;
using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Stage;

/// <summary>Builds the operating table, its tools and its screen, and the templates of the organs that can be infected.</summary>
internal static class OrganFixStage
{
    /// <summary>
    /// Just above OrganPlace's height of 1.6. Both the drag speed and the tools' drop are worked
    /// out from it, so they stay in step.
    /// </summary>
    private const float TipHeight = 1.62f;

    private static readonly Vector3 Eye = new(20, 4.9f, 0);
    private static readonly Vector3 OrganPlace = new(20, 1.6f, 0);
    /// <summary>
    /// Opposite corners in world space, centred on the x of 20 that Eye and OrganPlace share; move
    /// all three together.
    /// </summary>
    private static readonly Bounds Reach = new(new(19, 1.6f, -1.4f), new(21, 2.5f, 1.4f));

    /// <summary>
    /// Looked up by an organ's exact runtime type, so a subclass needs an entry of its own.
    /// </summary>
    [ProcessWide]
    private static readonly Dictionary<Type, OpenedOrgan> Opened = new()
    {
        [typeof(LungA)] = new(OrganModels.LungA, new(4.2f, 3.5f), 0, new(-0.03f, 0)),
        [typeof(LungB)] = new(OrganModels.LungB, new(4.2f, 3.5f), 0, new(0.03f, 0)),
        [typeof(Stomach)] = new(OrganModels.Stomach, new(4, 4.1f), -42, new(0.025f, 0)),
        [typeof(KidneyL)] = new(OrganModels.KidneyLeft, new(6.4f, 6.1f), 0, new(0.02f, 0)),
    };

    public static void Build(SceneObject parent, ShellStage shell, IEnumerable<OrganBase> organs)
    {
        shell.Views.OrganFix.Aim(Eye, CameraViews.Downwards);
        var table = parent.Child("Table").At(OrganPlace);
        table.Showing("Drape", TheatreModels.Drape, Finishes.Linen).CastsShadow = false;
        table.Showing("Instruments", TheatreModels.Instruments, Finishes.Plastic);
        foreach (var organ in organs)
        {
            if (Opened.TryGetValue(organ.GetType(), out var opened))
            {
                // Each pass of the loop has its own opened, so every callback keeps the entry for
                // its organ.
                organ.OrganBrokenMesh = made => BrokenOrgan(made, opened);
                opened.Bowl.Foresee();
                opened.Lid.Foresee();
            }
        }

        var screen = new SurgeryScreen(shell.Canvases.OrganFix);
        BuildTools(parent, screen.AddToolHandler(ToolGameType.Organ, shell));
        shell.Canvases.OrganFix.Add(new OrganFixToolProgressHandler { Strip = screen.AddProgressStrip() });
        // The tool handler has already taken the first three developer places, so these buttons
        // come fourth and fifth.
        parent.Add(new OrganFixManager
        {
            ResetButton = screen.DeveloperButton("Reset", Icons.Restore),
            FinishButton = screen.DeveloperButton("Finish", Icons.Tick),
        });
    }

    private static void BrokenOrgan(SceneObject made, OpenedOrgan organ)
    {
        made.At(OrganPlace).Showing("Bowl", organ.Bowl, new Material { Gloss = 0.3f });
        DebrisPlan.Lay(made, organ.Places);
        // The controller gets the very object that shows the lid, as the part to be cut away.
        made.Add(new BrokenOrganController { UpperCutPart = made.Showing("Lid", organ.Lid, new Material()).Object });
    }

    private static void BuildTools(SceneObject parent, ToolHandler handler)
    {
        // The drag is measured further from the camera than the tips are: this much keeps them under the pointer.
        var speed = (Eye.Y - TipHeight) / Eye.Y;
        var tools = new ToolStage(parent, Eye.X, pitch: 0, scale: 1);
        // The handler's names differ from the tool types: CleanerObject holds the Vacuum tool, and
        // VacuumObject further down holds the Laser.
        handler.CleanerObject = Moving(tools.Cleaner(Drop(handler.ObjectOffsetOrgan)), ToolType.Vacuum);
        handler.CutterObject = Moving(tools.Cutter(Drop(handler.ObjectOffsetOrganCutter)), ToolType.Cutter);
        handler.VacuumObject = Moving(tools.Laser(Drop(handler.ObjectOffsetOrgan)), ToolType.Laser);

        // A tool's height is the eye's plus its offset, and the rest down to TipHeight is the
        // drop: an offset of -1 would give 4.9 - 1 - 1.62 = 2.28.
        static float Drop(Vector3 offset) => Eye.Y + offset.Y - TipHeight;

        SceneObject Moving((SceneObject Tool, SceneObject Part) built, ToolType type) => built.Tool.Add(new ToolMovementOrganFix
        {
            ToolHandler = handler,
            ToolType = type,
            RotateObject = built.Part,
            Reach = Reach,
            XSpeed = speed,
            YSpeed = 0,
            ZSpeed = speed,
            RotateSpeed = 14,
        }).Object;
    }
}
