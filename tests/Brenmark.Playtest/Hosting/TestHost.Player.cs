namespace Brenmark.Playtest.Hosting;

// What a player sees and does. A path is the last names of an object's own, such as "Shop/Blood".
public partial class TestHost
{
    private NameIndex _names = null!;
    private double _pressedAt = double.NegativeInfinity;

    /// <summary>The least time from one press to the next. A press that comes sooner waits, while the game goes on.</summary>
    public float PressInterval { get; set; }

    /// <summary>The one object at a path; of several, the one that is shown.</summary>
    public SceneObject Find(string path)
    {
        var matches = _names.Matching(path).ToList();
        foreach (var preference in (Predicate<SceneObject>[])[match => match.IsActive, IsShown])
        {
            matches = matches.Count > 1 && matches.FindAll(preference) is { Count: > 0 } preferred ? preferred : matches;
        }

        return matches switch
        {
            [] => throw new PlaytestException($"Nothing is called {path}."),
            [var first, _, ..] when IsShown(first) =>
                throw new PlaytestException($"{path} could be any of {string.Join(", ", matches.Take(5))}."),
            _ => matches[0],
        };
    }

    public bool IsShown(string path) => _names.Matching(path).Any(IsShown);

    /// <summary>Active and on the screen; for the interface, also not faded out or scaled to nothing.</summary>
    public bool IsShown(SceneObject target) =>
        target.IsActive
        && (target.Find<Element>() is not { } element || IsVisible(element))
        && Reach.PixelOf(target) is not null;

    /// <summary>What the label at a path, or the first one under it, reads without its markup.</summary>
    public string TextOf(string path) => Find(path) is { IsActive: true } found && found.FindInChildren<Label>() is { } label
        ? label.PlainText
        : throw new PlaytestException($"{path} shows no text.");

    public bool CanTap(string path) => _names.Matching(path).Any(CanTap);

    public bool CanTap(SceneObject target) => Reach.Of(target).Obstacle is null;

    /// <summary>The screen pixel at which the object can be pressed.</summary>
    public Vector2 PlaceOf(string path) => PlaceOf(Find(path));

    /// <inheritdoc cref="PlaceOf(string)"/>
    public Vector2 PlaceOf(SceneObject target) => Reach.Of(target) switch
    {
        { Obstacle: { } obstacle } => throw new PlaytestException($"{target.Path} cannot be pressed: {obstacle}."),
        var reach => reach.Pixel,
    };

    public void Tap(string path) => TapAt(PlaceOf(path));

    public void Tap(SceneObject target) => TapAt(PlaceOf(target));

    /// <summary>Takes two frames: one down, one up.</summary>
    public void TapAt(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    public void Press(string path) => Press(PlaceOf(path));

    public void Press(Vector2 pixel)
    {
        RestFinger();
        _pressedAt = Elapsed;
        PointAt(pixel, isHeld: true);
    }

    /// <summary>Waits until the next press is allowed.</summary>
    public void RestFinger()
    {
        while (Elapsed < _pressedAt + PressInterval)
        {
            Step();
        }
    }

    /// <summary>Moves in a straight line, held or not.</summary>
    public void MoveTo(Vector2 pixel, int frames = 1)
    {
        var from = Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            PointAt(Vector2.Lerp(from, pixel, (float)frame / frames), Pointer.Raw.IsHeld);
        }
    }

    public void Release() => PointAt(Pointer.Position, isHeld: false);

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Scroll(float notches)
    {
        Pointer.ReportScroll(notches);
        Step();
    }

    /// <summary>Clicks a text field, types over what it holds and presses Enter.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Keyboard.ReportPress(Key.Backspace);
        Keyboard.ReportText(text);
        Step();
        PressKey(Key.Enter);
    }

    public void PressKey(Key key)
    {
        Keyboard.ReportPress(key);
        Step();
    }

    private static bool IsVisible(Element element)
    {
        for (var above = element.Object; above is not null; above = above.Parent)
        {
            if (above.Find<Element>() is { Opacity: <= 0 } || above.LocalScale.X * above.LocalScale.Y == 0)
            {
                return false;
            }
        }

        return element is { Enabled: true, Canvas.IsRunning: true } and not Graphic { Alpha: <= 0, IsHitTarget: false };
    }

    private void PointAt(Vector2 pixel, bool isHeld)
    {
        Pointer.Report(pixel, isHeld);
        Step();
    }
}
