/*
 * Keeps a tile's type, colour and lock, and switches its models to match. TileGrid checks codes
 * with IsCodeName, applies them with SetTileByCodeName and reads them back with CreateCodeName.
 * Setting a property alone changes nothing on screen until SetTile runs.
 */
using System.Globalization;

namespace Brenmark.Shell.TileLevels;

/// <summary>One square of a grid level, which shows the models that its code names: type, car colour, locked.</summary>
public sealed class Tiles : Component
{
    /// <summary>
    /// The numbers go into saved codes, so reordering these would change the meaning of saved
    /// levels.
    /// </summary>
    public enum TileTypes
    {
        Inside,
        Outside,
        Car,
        Obstacle,
        Exit,
    }

    /// <summary>
    /// Also the index of the car's model among the children of Cars.
    /// </summary>
    public enum CarColors
    {
        Blue,
        Red,
        Purple,
        Orange,
    }

    public TileTypes TileType { get; set; }

    public CarColors CarColor { get; set; }

    public bool HasLocked { get; set; }

    public required SceneObject InsideTileModel { get; init; }

    public required SceneObject OutsideTileModel { get; init; }

    public required SceneObject ExitTileModel { get; init; }

    /// <summary>One child for each colour, in order.</summary>
    public required SceneObject Cars { get; init; }

    /// <summary>Its children are only ever switched on by hand.</summary>
    public required SceneObject Walls { get; init; }

    public required SceneObject Obstacles { get; init; }

    public required SceneObject Lock { get; init; }

    public static bool IsCodeName(string codeName) => Parse(codeName) is not null;

    /// <summary>
    /// An unlocked red car gives "2,1,0".
    /// </summary>
    public string CreateCodeName() => $"{(int)TileType},{(int)CarColor},{(HasLocked ? 1 : 0)}";

    public void SetTileByCodeName(string codeName)
    {
        (TileType, CarColor, HasLocked) = Parse(codeName) ?? throw new FormatException("A tile code is three whole numbers.");
        SetTile();
    }

    public void SetTile()
    {
        // Needed because only the present colour's car is set below: a blue car turned red would
        // otherwise still show the blue one. It also switches off walls that were switched on by
        // hand.
        ClearForSet();
        var isCar = TileType == TileTypes.Car;
        // Cars and obstacles stand on the inside tile, so it shows under them.
        InsideTileModel.SetActive(TileType is TileTypes.Inside or TileTypes.Car or TileTypes.Obstacle);
        OutsideTileModel.SetActive(TileType == TileTypes.Outside);
        ExitTileModel.SetActive(TileType == TileTypes.Exit);
        Obstacles.SetActive(TileType == TileTypes.Obstacle);
        Cars.SetActive(isCar);
        Cars.Children[(int)CarColor].SetActive(isCar);
        Lock.SetActive(isCar && HasLocked);
    }

    public void ClearForSet()
    {
        SceneObject[] parts =
            [InsideTileModel, OutsideTileModel, ExitTileModel, Cars, .. Cars.Children, Lock, Obstacles, .. Walls.Children];
        Array.ForEach(parts, part => part.SetActive(false));
    }

    /// <summary>
    /// The colour is kept: a locked red car, "2,1,1", becomes "0,1,0".
    /// </summary>
    public void ClearTile()
    {
        (TileType, HasLocked) = (TileTypes.Inside, false);
        SetTile();
    }

    /// <summary>
    /// Wants exactly three numbers, and a defined colour because that picks a child of Cars. Any
    /// lock number but 0 means locked, so "2,1,5" is written back as "2,1,1".
    /// </summary>
    private static (TileTypes, CarColors, bool)? Parse(string codeName) =>
        Array.ConvertAll(codeName.Split(','), Number) is [{ } type, { } color, { } locked] && Enum.IsDefined((CarColors)color)
            ? ((TileTypes)type, (CarColors)color, locked != 0)
            : null;

    /// <summary>
    /// Null instead of an exception lets the pattern above reject the whole code.
    /// </summary>
    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
