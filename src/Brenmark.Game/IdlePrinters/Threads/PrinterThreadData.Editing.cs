using Brenmark.IdlePrinters.Authoring;

namespace Brenmark.IdlePrinters.Threads;

// For authoring; the running game calls none of this.
public sealed partial class PrinterThreadData
{
    private const float LoopNudge = 0.0001f;

    public static T[] RemoveElement<T>(T[] array, int index)
    {
        if (index >= 0 && index < array.Length)
        {
            return [.. array[..index], .. array[(index + 1)..]];
        }

        Log.Error("Index out of range!");
        return array;
    }

    /// <summary>Bakes the object's children, which are points, into the path.</summary>
    public void LoadPath()
    {
        Path = new([.. Object.Children.Select(point => point.Position)], [.. Object.Children.Select(point => point.Up)]);
        Object.DestroyChildren();
    }

    /// <summary>Makes the points of the path children again.</summary>
    public void DebugPath()
    {
        foreach (var (index, position) in Path.Position.Index())
        {
            Object.Point(position, Path.LookDirection[index]).Name = PointObjects.Prefix + index;
        }
    }

    /// <summary>Keeps the point that closes a loop from being taken for a duplicate.</summary>
    public void ChangeLastElement() => Path.Position[^1].X -= LoopNudge;

    public void DeleteDuplication() => Path = Path with { Position = [.. Path.Position.Distinct()] };

    public void AddVector(Vector3 offset) => Path = Path with { Position = [.. Path.Position.Select(point => point + offset)] };

    public void DeleteVector(Vector3 offset) => AddVector(-offset);

    public void AddBonePositionVector() => AddVector(BoneAreaAdditionVector);

    public void DeleteBonePositionVector() => DeleteVector(BoneAreaAdditionVector);

    public void AddMusclePositionVector() => AddVector(MuscleAdditionVector);

    public void DeleteMusclePositionVector() => DeleteVector(MuscleAdditionVector);

    // There may be more directions than points, and an index beyond the points must change neither.
    public void DeletePoint(int pointIndex)
    {
        if (RemoveElement(Path.Position, pointIndex) is var points && points != Path.Position)
        {
            Path = new(points, RemoveElement(Path.LookDirection, pointIndex));
        }
    }

    public void LogLength() => Log.Info($"{Path.CalculateTotalLength()}");

    public void DeleteSmallLength(float threshold)
    {
        if (Path.CalculateTotalLength() < threshold)
        {
            Object.DestroyNow();
        }
    }
}
