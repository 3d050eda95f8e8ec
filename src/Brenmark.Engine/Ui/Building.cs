namespace Brenmark.Engine.Ui;

/// <summary>Makes canvases and the elements on them. A new element fills its parent, unless a sprite gives it a size.</summary>
public static class Building
{
    extension(SceneObject parent)
    {
        public Canvas ScreenCanvas(string name, int sortOrder = 0) =>
            parent.CanvasOf(name, Screen.Size, new Canvas { SortOrder = sortOrder });

        public Canvas ModalCanvas(string name, int sortOrder = 0) =>
            parent.CanvasOf(name, Screen.Size, new Canvas { Mode = CanvasMode.Modal, SortOrder = sortOrder });

        /// <summary>A canvas measured in pixels like any other, each of them <paramref name="scale"/> world units wide.</summary>
        public Canvas WorldCanvas(string name, float width, float height, float scale = 0.001f) =>
            parent.CanvasOf(name, new Vector2(width, height), new Canvas { Mode = CanvasMode.World }).Scaled(scale);

        /// <summary>A label that is its own canvas in the world, with its font size in world units.</summary>
        public Label Text3D(string name, string text, float fontSize)
        {
            var label = parent.Child(name).Add(new Label { Text = text, FontSize = fontSize });
            label.Object.Add(new Canvas { Mode = CanvasMode.World });
            return label;
        }

        /// <summary>A rectangle that shows nothing, to hold others.</summary>
        public Element Box(string name) => parent.Child(name).Add<Element>().Filling();

        public Image Image(string name, Sprite? sprite = null)
        {
            var image = parent.Child(name).Add(new Image { Sprite = sprite, SizeDelta = sprite?.Size ?? default });
            return sprite is null ? image.Filling() : image;
        }

        public Label Label(string name, string text, float fontSize) =>
            parent.Child(name).Add(new Label { Text = text, FontSize = fontSize }).Filling();

        /// <summary>A button on an image; without a sprite, on a bare rectangle for children to dress.</summary>
        public Button Button(string name, Sprite? sprite = null) =>
            (sprite is null ? parent.Box(name) : parent.Image(name, sprite)).Object.Add<Button>();

        public Lineup Row(string name) => parent.Child(name).Add(new Lineup());

        public Lineup Column(string name) => parent.Child(name).Add(new Lineup { IsVertical = true });

        /// <summary>Its content hangs from the top, as wide as the view: a column, or a box to be given a height.</summary>
        public ScrollView ScrollView(string name, bool isColumn = false)
        {
            var view = parent.Box(name).Clipping().Object;
            var content = view.Child("Content").Add(isColumn ? new Lineup { IsVertical = true } : new Element());
            return view.Add(new ScrollView { Content = content.Spanning(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top) });
        }

        private Canvas CanvasOf(string name, Vector2 size, Canvas canvas) =>
            parent.Child(name).Add(new Element { SizeDelta = size }).Object.Add(canvas);
    }

    extension(Widget parent)
    {
        public Element Box(string name) => parent.Object.Box(name);

        public Image Image(string name, Sprite? sprite = null) => parent.Object.Image(name, sprite);

        public Label Label(string name, string text, float fontSize) => parent.Object.Label(name, text, fontSize);

        public Button Button(string name, Sprite? sprite = null) => parent.Object.Button(name, sprite);

        public Lineup Row(string name) => parent.Object.Row(name);

        public Lineup Column(string name) => parent.Object.Column(name);

        public ScrollView ScrollView(string name, bool isColumn = false) => parent.Object.ScrollView(name, isColumn);
    }
}
