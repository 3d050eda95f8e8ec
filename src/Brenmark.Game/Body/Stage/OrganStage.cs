/*
 * Puts together the scene object of one organ from tables that share an index: model, place, name
 * and tag, data, vein templates and slices. The static Build makes a short-lived stage whose
 * constructor places the organ, and the instance Build then fills it and returns the component.
 * BuildLooks must run before the skin is made, because the skin hangs from the living look and
 * wears its material. What hangs under "Looks" shares its fake animation, while the slices, signs
 * and slot markers hang from the organ itself.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Organs;
using Brenmark.Body.Stage.Models;

namespace Brenmark.Body.Stage;

/// <summary>Builds one organ with its looks, its slot markers, its signs and its lock.</summary>
internal sealed class OrganStage
{
    private static readonly Color LockedColor = Color.Hex(0x7C88A3);
    private static readonly Color Bloodless = Color.Hex(0xE9EDF7);
    private static readonly Color DeadColor = Color.Hex(0x595068);
    /// <summary>
    /// Alpha 0 hides the skin without switching its renderer off, so a change of colour is enough
    /// to show it.
    /// </summary>
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    private readonly int _index;
    private readonly SceneObject _organ;
    private readonly OrganModel _model;
    private readonly OrganPlace _place;

    private OrganStage(SceneObject parent, int index)
    {
        (_index, _model, _place) = (index, OrganModels.All[index], Anatomy.Organs[index]);
        var (name, tag) = BodyContent.Organs[index];
        _organ = parent.Child(name).Tagged(tag).OnLayer(BodyContent.OrganLayer);
        _organ.Position = _place.Position;
    }

    /// <summary>
    /// Half the height, measured up from the organ's own origin; the slot markers and the finished
    /// mark are set from it.
    /// </summary>
    private float Top => _place.Size.Y / 2;

    public static TOrgan Build<TOrgan>(SceneObject parent, int index, Model? kidneyPipe = null)
        where TOrgan : OrganBase, new() => new OrganStage(parent, index).Build<TOrgan>(kidneyPipe);

    /// <summary>
    /// A Kidney needs kidneyPipe, since it is used there without a null check; other organs ignore
    /// it.
    /// </summary>
    private TOrgan Build<TOrgan>(Model? kidneyPipe)
        where TOrgan : OrganBase, new()
    {
        var shown = _organ.Child("Looks");
        shown.Add<OrganFakeAnimation>();
        var looks = BuildLooks(shown);

        // The main mesh is a skin just over the fill, unseen until a lock, a highlight or the printer colours it.
        var main = Show(looks.OrganDirt.Child("Skin").At(0, 0.008f, 0).Scaled(1.02f), _model.Model, looks.DirtHealtyMaterial);
        var organ = _organ.Add(new TOrgan
        {
            DataList = [BodyContent.DataOf(_index)],
            PremadeVeinList = VeinTemplates.For(_index),
            OrganVeinPoints = BodySigns.SlotMarkers(_organ, Top + 0.12f),
            MeshRenderer = main,
            UnlockedColor = Unseen,
            LockedColor = LockedColor,
            Looks = looks,
            ClickToHealCanvas = BodySigns.Heal(_organ),
        });
        // Both prompts lead to the same method, and are bound here because the organ must exist
        // first.
        organ.ClickToHealCanvas.DeadPrompt.OnClick(organ.OnHealButtonClicked);
        organ.ClickToHealCanvas.BrokenPrompt.OnClick(organ.OnHealButtonClicked);
        if (organ is Kidney kidney)
        {
            kidney.KidneyPipe = Show(shown.Child("Pipes"), kidneyPipe!, new Material()).Object;
        }

        // The lower signs stand a little high, to keep the video offer under them clear of the shop.
        var sign = _organ.Add(new OrganLock { Sign = BodySigns.Lock(_organ) }).Sign;
        sign.Canvas.At(0, 0, _place.Position.Z < Anatomy.LungA.Position.Z ? 0.1f : 0);
        // The maximum is taken for each axis: a width of 0.3 grows to 0.46 and one of 0.6 stays,
        // while the 0 leaves the height as it is.
        _organ.Add(new BoxCollider { Size = Vector3.Max(_place.Size, new Vector3(0.46f, 0, 0.4f)) });
        return organ;
    }

    private static MeshRenderer Show(SceneObject on, Model model, Material material) =>
        on.Add(new MeshRenderer { Model = model, Material = material });

    private OrganLooks BuildLooks(SceneObject shown)
    {
        // One instance goes both to the fill's renderer and to HealtyOrganMaterial. Its empty part
        // is the organ's colour taken four fifths of the way to Bloodless.
        var healthy = Filling(empty: Color.Lerp(_model.Color, Bloodless, 0.8f));
        var infection = shown.Child("Infection").At(0, 0.012f, 0).Inactive();
        // Only the sign counts. It puts the finished mark on the side away from the body's middle:
        // a width of 0.5 gives 0.2 to the right or -0.2 to the left, and an organ exactly in the
        // middle gets the right.
        var outwards = _place.Position.X - Anatomy.Origin.X;
        var living = shown.Child("Living");
        var dead = shown.Child("Dead").Inactive();
        Show(dead, _model.Model, new Material { Color = DeadColor, Gloss = 0.1f });
        Show(dead.Child("Marks"), _model.Dead, new Material());
        return new OrganLooks
        {
            OrganDirt = living,
            FillMeshRenderer = Show(living.Child("Fill"), _model.Model, healthy),
            InfectedObject = Show(infection, _model.Infected, new Material { Gloss = 0.9f }).Object,
            DeadObject = dead,
            FinishedMark = BodySigns.FinishedMark(_organ)
                .At(MathF.CopySign(_place.Size.X * 0.4f, outwards), Top, _place.Size.Z * 0.3f),
            SlicedGameObject = BuildSlices(),
            SlicedSequenceLocalRotation = new Vector3(-90, 0, 0),
            HealtyOrganMaterial = healthy,
            DirtHealtyMaterial = new Material { Color = Unseen },
            DeadOrganMaterial = Filling(empty: Palette.Slate),
            DirtDeadOrganMaterial = new Material { Color = Palette.Sky.WithAlpha(0.3f), Gloss = 1 },
        };
    }

    /// <summary>
    /// The fill runs along Z. The living and the dead material share the full colour and differ in
    /// the colour of the empty part.
    /// </summary>
    private Material Filling(Color empty) => new() { Color = _model.Color, Fill = new LevelFill(Vector3.UnitZ, empty) };

    // The slices swing by whole units of their holder, which is small so that they stay in the picture.
    private SceneObject BuildSlices()
    {
        // The holder's scale is undone in each slice, 0.4 × 2.5 = 1, so the slices keep their
        // size. Their places are divided by it too: a centre at 0.2 becomes 0.575 in the holder
        // and 0.23 in the organ, which is the 15 percent gap between slices.
        const float Swing = 0.4f;
        var sliced = _organ.Child("Slices").Scaled(Swing).Inactive();
        sliced.Child("Pivot");
        foreach (var (model, center) in OrganSlices.Of(_index))
        {
            var slice = sliced.Child("Slice").At(center * 1.15f / Swing).Scaled(1 / Swing);
            Show(slice, model, new Material { Color = Color.Lerp(DeadColor, _model.Color, 0.35f) });
        }

        return sliced;
    }
}
