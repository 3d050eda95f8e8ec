/*
 * Lays out a hidden page as a ribbon, a body and a footer of buttons, and offers the static makers
 * of lists, sliders and fields that the menus share. For a tuning panel, Tuning puts a list into
 * the body, Rows walks the panel's groups, and Row makes a slider with a binder for each value,
 * which the panel then connects. The panel joins the page's object only after that, so its rows
 * are in place when it starts.
 */
using Brenmark.DevTools.Tuning;

namespace Brenmark.DevTools.Stage;

/// <summary>One page of the developer's menus, hidden at first, and the widgets that the pages are made of.</summary>
internal sealed class Page
{
    public const float Width = 940;

    private const float TitleHeight = 130;
    private const float FooterHeight = 180;

    /// <param name="height">A short page stands at the bottom, and leaves the game in view above it.</param>
    public Page(Widget canvas, string name, string title, float height = 1660)
    {
        // Inactive before anything is added, so the page's contents are built without being shown.
        Root = canvas.Box(name).Inactive();
        Root.Box("Blocker").Blocking();
        // Half the height is added so that the lower edge stays 15 above the banner whatever the
        // height: a page of 900 has its middle at 465 above the banner.
        var view = Root.Panel("View", Screen.Width - 30, height, Palette.Slate)
            .AtBottom(ScreenPlan.BannerHeight + 15 + height / 2);
        view.Ribbon("Ribbon", title, 860, Palette.Level).AtTop(20);
        Body = view.Box("Inside").Filling(50, TitleHeight, 50, FooterHeight);
        Footer = view.Row("Footer").Spacing(24).AtBottom(105);
    }

    public Element Root { get; }

    public Element Body { get; }

    public Lineup Footer { get; }

    public SceneObject Object => Root.Object;

    public static Label Heading(Widget list, string title) =>
        list.Prose(title, title.ToUpperInvariant(), 34).Sized(Width - 30, 64).Aligned(Anchor.BottomLeft).Tinted(Palette.Level);

    /// <summary>
    /// The lineup returned is the one on the scrolling content, so whatever is added to it becomes
    /// a row that scrolls.
    /// </summary>
    public static Lineup List(Widget parent) =>
        parent.ScrollView("List", isColumn: true).Content.Object.Get<Lineup>().Spacing(12);

    /// <summary>
    /// Sets no range. The caller must do so with Between, as Row does here and MySecretSetting does
    /// for its own rows.
    /// </summary>
    public static Slider Slider(Widget parent, float width)
    {
        var track = parent.Box("Slider").Sized(width, 64);
        var bar = track.Bar("Bar", width, 36, Palette.Sky);
        var knob = track.Tile("Knob", 58, 58, Palette.Vein, radius: 29);
        return track.Object.Add(new Slider { Fill = bar.Fill, Handle = knob });
    }

    public static TextField Field(Widget parent, string name, float width)
    {
        var box = parent.Image(name, Surfaces.Rounded(22)).Sized(width, 84);
        return box.Object.Add(new TextField { Label = box.Label("Text", "", 42).Filling(14).Tinted(Palette.Navy) });
    }

    /// <summary>Lays out a panel's table, one slider to a value.</summary>
    public static T Rows<T>(Widget list, T panel)
        where T : TuningPanel
    {
        foreach (var group in panel.Groups)
        {
            Heading(list, group.Title);
            foreach (var row in group.Rows)
            {
                // The panel gets each binder along with the table row it was made from, in the
                // table's order.
                panel.Connect(row, Row(list, row));
            }
        }

        return panel;
    }

    /// <summary>
    /// Two buttons and the footer's gap take 400 + 24 + 400 = 824, which fits the 940 of a row, but
    /// a third would not.
    /// </summary>
    public void Button(string name, string text, Sprite icon, Color color, Action onClick) =>
        Footer.PushButton(name, text, icon, color, 400, 112).OnClick(onClick);

    public void BackButton(Action onClick) => Button("Back", "BACK", Icons.Back, Palette.Vein, onClick);

    /// <summary>Makes this the page of a tuning panel, which fills its rows whenever the page opens.</summary>
    public T Tuning<T>(T panel)
        where T : TuningPanel => Object.Add(Rows(List(Body), panel));

    private static SliderBinder Row(Widget list, TuningRow row)
    {
        var well = list.Well(row.Name, Width, 136);
        // 830 wide in a well of 940, which leaves room at the ends for the knob, 58 across.
        var slider = Slider(well, Width - 110).AtBottom(42).Between(row.Range.Min, row.Range.Max, row.Range.IsWhole);
        var binder = well.Object.Add(new SliderBinder
        {
            NameText = well.Label("Name", "", 32).Sized(0).Pivoted(Anchor.Left).AtLeft(36, 32)
                .Aligned(Anchor.Left).Tinted(Palette.Navy),
            ValueText = well.Label("Value", "", 38).Sized(280, 56).AtRight(176, 32).Aligned(Anchor.Right).Tinted(Palette.Vein),
        });
        binder.SetObjectName();
        binder.SetNameSizeInCanvas();
        // Called by hand once, because the listener is added only on the next line and would
        // otherwise leave the value's text empty until the first move.
        binder.ValueChange(slider.Value);
        slider.OnValueChanged.Add(binder.ValueChange);
        return binder;
    }
}
