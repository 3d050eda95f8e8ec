namespace Brenmark.Engine.Ui.Drawing;

/// <summary>A world position, and the place in the sprite that it shows, as fractions from the sprite's bottom left.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Place);

/// <summary>
/// Four corners of a tinted sprite. <paramref name="Magnification"/> is how many screen pixels one of the sprite's own units
/// covers, along each of its axes.
/// </summary>
public readonly record struct Quad(Sprite Sprite, Vector2 Magnification, Color Tint, Corner A, Corner B, Corner C, Corner D);
