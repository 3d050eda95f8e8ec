namespace Brenmark.Robot.Boards;

/// <summary>A place on a board for one gear. A gear that is being dragged still counts as being on it.</summary>
public abstract class GearSeat : Component
{
    private static readonly Vector3 Rest = new(0, 0.01f, 0);

    public GearManager Board { get; set; } = null!;

    public Gear? CurrentGear { get; private set; }

    public bool IsEmpty() => CurrentGear is null;

    /// <summary>Registers a gear here and puts it in place; with none, the seat is empty.</summary>
    public virtual void SetGear(Gear? gear)
    {
        CurrentGear = gear;
        if (gear is null)
        {
            return;
        }

        gear.Object.KillTweens();
        gear.Object.SetParent(Object, keepWorldPose: false);
        gear.Object.At(Rest).Turned(0, 0, 0).Scaled(1);
        gear.SetRotation();
    }

    /// <summary>Makes a new gear here from a template.</summary>
    public Gear Instantiate(Func<SceneObject, Gear> template)
    {
        var gear = Object.Spawn("Gear", template);
        gear.Object.Get<Draggable>().Init(Board);
        SetGear(gear);
        return gear;
    }
}

/// <summary>A compartment of the tray, in which a gear waits without turning.</summary>
public sealed class GearCell : GearSeat;
