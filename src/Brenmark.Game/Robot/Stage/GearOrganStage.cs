/*
 * Assembles one organ as a scene object with its gauge, component, collider, lock, glass and
 * coolant. The static Build makes a stage for the index, whose constructor creates the organ's
 * object, and the instance Build then fills that object and returns the component. The gauge comes
 * first, because the organ component, the lock and the coolant are all handed parts of it. After
 * that the only work done per frame is Coolant's, which reads the gauge's fill and shifts the
 * liquid's texture to match.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Stage;
using Brenmark.Body.Stage.Models;
using Brenmark.Monetization.Stage;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Stage.Models;

namespace Brenmark.Robot.Stage;

/// <summary>Builds one organ of the robot in its glass case, with its slot markers, its signs and its lock.</summary>
internal sealed class GearOrganStage
{
    public const string Layer = "RobotOrgans";

    private static readonly Color LockedColor = Color.Hex(0x9AA6C0);
    private static readonly Color Unlit = Color.Hex(0x111A3A);

    // By organ index. An organ is full at twenty times its divider, so its cap must not be less.
    private static readonly (uint Color, int Cap)[] Kinds =
    [
        (0xFF8FD0, 4500),
        (0xD7B0FF, 4000),
        (0xD7B0FF, 3500),
        (0xFF8A4D, 3000),
        (0xFFD85C, 3000),
        (0xFF6F8C, 2500),
        (0xFF6F8C, 2500),
    ];

    private readonly int _index;
    private readonly SceneObject _organ;
    private readonly CasePlace _place;

    /// <summary>
    /// The index picks the entry in RobotPlan.Cases, BodyContent.Organs and Kinds alike, so the
    /// three must keep the same order. Kinds has seven entries, so an index outside 0 to 6 fails.
    /// </summary>
    private GearOrganStage(SceneObject parent, int index)
    {
        (_index, _place) = (index, RobotPlan.Cases[index]);
        var (name, tag) = BodyContent.Organs[index];
        _organ = parent.Child(name).Tagged(tag).OnLayer(Layer).At(_place.Center);
    }

    /// <summary>Towards the robot's side; the brain's is its left.</summary>
    private float Outwards => _place.Center.X < 0 ? -1 : 1;

    private CaseModel Case => _index == 0 ? CaseModel.Wide : CaseModel.Square;

    /// <summary>
    /// The caller chooses the component type, and the new() constraint lets the instance Build
    /// create it with an object initializer.
    /// </summary>
    public static TOrgan Build<TOrgan>(SceneObject parent, int index)
        where TOrgan : GearOrganBase, new() => new GearOrganStage(parent, index).Build<TOrgan>();

    private TOrgan Build<TOrgan>()
        where TOrgan : GearOrganBase, new()
    {
        // The cap also sets the two lower blood levels by whole-number division: 4500 gives 225,
        // 2250 and 4500.
        var (color, cap) = Kinds[_index];
        var gauge = BuildGauge();
        var organ = _organ.Add(new TOrgan
        {
            DataList = [new() { OrganIndex = _index, BloodLevelList = [cap / 20, cap / 2, cap], BloodReachPower = 0.012f }],
            PremadeVeinList = WireTemplates.For(_index),
            OrganVeinPoints = BodySigns.SlotMarkers(_organ, 0.1f),
            MeshRenderer = BuildOrgan(Color.Hex(color)),
            UnlockedColor = Color.Hex(color),
            LockedColor = LockedColor,
            FillImage = gauge.Fill,
            FillCountText = gauge.Caption,
        });
        // The box is 0.06 larger than the case both ways, so it reaches a little beyond the rim.
        _organ.Add(new BoxCollider { Size = new Vector3(_place.Size.X + 0.06f, 0.2f, _place.Size.Y + 0.06f) });
        BuildLock(gauge);
        return organ;
    }

    // The patient's organ, fitted to the case without being stretched out of recognition.
    private MeshRenderer BuildOrgan(Color color)
    {
        var size = Anatomy.Organs[_index].Size;
        // The scale that would fill the case on each axis, less 0.15 of free space across the
        // whole width and length.
        var fit = (_place.Size - new Vector2(0.15f, 0.15f)) / new Vector2(size.X, size.Z);
        // Holds the larger scale to 1.05 times the smaller, or 1.4 times for an organ more than
        // 1.5 times as long as it is wide. A fit of (0.5, 0.8) becomes (0.5, 0.525), or (0.5, 0.7)
        // for a long organ. The smaller scale is never changed, so the organ still fits.
        fit = Vector2.Min(fit, new Vector2((size.Z > 1.5f * size.X ? 1.4f : 1.05f) * MathF.Min(fit.X, fit.Y)));

        // The looks have a child of their own, so that the animation is attached there and not to
        // the object that carries the collider, the signs and the glass.
        var floating = _organ.Child("Looks").At(0, 0.01f, 0.01f);
        floating.Add(new OrganFakeAnimation { Range = (0.0025f, 0.005f), Speed = (0.0025f, 0.005f) });
        var enamel = new Material { Color = color, Gloss = 1, Glow = 0.15f };
        var shown = floating.Showing("Organ", OrganModels.All[_index].Model, enamel);
        shown.Object.Scaled(fit.X, 0.5f, fit.Y);
        shown.CastsShadow = false;
        return shown;
    }

    private Gauge BuildGauge()
    {
        var sign = _organ.Sign("Gauge", 140, 44, BodySigns.Scale);
        // The brain's gauge is centred and wide. The others are narrower and moved 0.075 away from
        // the outer side, where BuildLock puts the gear button: with Outwards at -1 the gauge sits
        // at x = 0.075.
        sign.Object.At(_index == 0 ? 0 : -Outwards * 0.075f, 0.02f, 0.02f - _place.Size.Y / 2);
        var bar = sign.Bar("Bar", _index == 0 ? 190 : 128, 42, Palette.Lime);
        bar.Caption.Filling(0, 0, 0, 2).FontSize = 30;
        return bar;
    }

    private void BuildLock(Gauge gauge)
    {
        var sign = BodySigns.Lock(_organ, BodySigns.Scale * 0.88f);
        sign.Canvas.At(0, 0.06f, 0.05f);

        var button = _organ.Sign("GearCanvas", 120, 120, BodySigns.Scale);
        // Set 0.07 in from the outer edge, opposite to the shift of the gauge in BuildGauge.
        // Change the two together, or they may overlap.
        button.Object.At(Outwards * (_place.Size.X / 2 - 0.07f), 0.02f, 0.085f - _place.Size.Y / 2);
        button.SortOrder = 1;

        var glass = _organ.Showing("Glass", Case.Glass, new Material { Gloss = 1, ShadeColor = new Color(0.8f, 0.82f, 0.92f) });
        var organLock = _organ.Add(new GearOrganLock
        {
            Sign = sign,
            GearTransactionCanvas = button,
            GearFillCircle = gauge.Object.Parent!,
            UnlockedSupport = BuildSupport(gauge.Fill),
            GlassObject = glass,
        });

        // The brain is open from the start.
        if (_index > 0)
        {
            organLock.OfferUnlock("Robot_Organ_Unlock").ButtonImage.At(0, -100).Scaled(0.8f).Object.SetActive(true);
        }
    }

    private SceneObject BuildSupport(Image fill)
    {
        var support = _organ.Showing("Support", Case.Support, new Material { Glow = 0.4f }).Object;
        // The liquid is a child of the support, which the lock receives as UnlockedSupport, so it
        // is hidden whenever the support is inactive.
        var coolant = support.Showing("Coolant", Case.Coolant, new Material { Glow = 1, Fill = new(Vector3.UnitZ, Unlit) });
        coolant.Object.Add(new Coolant { Gauge = fill, Liquid = coolant.Material });
        return support;
    }

    /// <summary>Raises the liquid in a case with its organ's gauge.</summary>
    private sealed class Coolant : Component, ILateFrameHook
    {
        public required Image Gauge { get; init; }

        public required Material Liquid { get; init; }

        /// <summary>
        /// An empty gauge gives an offset of 0.5, a half-full one 0.25 and a full one 0. It is
        /// written again on each late frame, so a value set elsewhere does not last.
        /// </summary>
        public void LateFrame() => Liquid.TextureOffset = new Vector2(0, (1 - Gauge.FillAmount) / 2);
    }
}
