/*
 * Turns a press, drag and release into a new vein, provided the record allows one. The press
 * spawns a line, each drag lengthens it and moves the highlight to the organ below its end, and
 * the release picks a target and tests it. Success and failure alike go through
 * FailedVeinConnection, which clears the line and the selection that the three steps share. A
 * click on an organ joins the same path at Accepts, without a line.
 */
using Brenmark.Body.Organs;
using Brenmark.Body.Veins;

namespace Brenmark.Body.Circulation;

// The line that the player drags from the heart is only a gesture: an organ that accepts it lays a premade vein instead.
public abstract partial class HeartBase : IPointerHook
{
    private const int MostPoints = 150;
    private const float ShortestStep = 0.005f;
    private const float RayHeight = 5;
    private const float RayLength = 50;
    private const float DefaultOrganRange = 2;

    private VeinBase? _createdSplineVein;
    /// <summary>
    /// May be a full organ, which is selected but not lit.
    /// </summary>
    private ConnectableOrgan? _selectedOrganBase;
    private bool _isVeinConnection;

    /// <summary>The template of the drawn line, with its first point at the heart.</summary>
    public required Func<SceneObject, VeinBase> SplineObject { get; init; }

    /// <summary>The layer of this heart's organs.</summary>
    public required LayerMask LayerMask { get; init; }

    protected virtual bool CanDraw => true;

    public void PointerPressed()
    {
        if (Record.CanCreateVine())
        {
            _createdSplineVein = Scene.Root.Spawn("Drawn line", SplineObject);
        }
    }

    public void PointerDragged()
    {
        if (!Record.CanCreateVine() || !_createdSplineVein.Exists() || !CanDraw)
        {
            return;
        }

        var line = _createdSplineVein.SplineComputer;
        var end = EndOf(line);
        SelectOrgan(OrganUnder(end));

        var finger = GetMousePosition(end.Y);
        // The finger is taken at the line's own height, so this is a horizontal distance, and a
        // still finger uses up no points.
        if (Vector3.Distance(end, finger) > ShortestStep)
        {
            line.Add(finger);
        }

        // The 151st point drops the line; further drags and the release then do nothing until a
        // new press.
        if (line.Count > MostPoints)
        {
            FailedVeinConnection();
        }
    }

    public void PointerReleased()
    {
        if (!_createdSplineVein.Exists())
        {
            return;
        }

        var end = EndOf(_createdSplineVein.SplineComputer);
        var under = OrganUnder(end);
        // Only a line that ends over no organ looks for a near one. An ailing organ under the end
        // was not selected by the drag, so it gives no target, even with a healthy one close by.
        var target = under is null ? FindOrganInRange(end) : under == _selectedOrganBase ? under : null;
        // Tested before the line is attached below, because HasFreeSlot would count it: with two
        // veins and a limit of three, the line would take the last slot. Accepts comes last as it
        // can show the full text.
        var isAccepted = Record.CanCreateVine() && target is not null && Accepts(target);

        // The organ counts the line until the end of the frame, which moves the new vein one template on.
        _createdSplineVein.ConnectedOrgan = under;
        if (isAccepted)
        {
            PremadeSuccessfullVeinConnection(target!);
        }
        else
        {
            FailedVeinConnection();
        }
    }

    public void OnOrganClicked(ConnectableOrgan organ)
    {
        if (Record.CanCreateVine() && Accepts(organ))
        {
            PremadeSuccessfullVeinConnection(organ);
        }
    }

    /// <summary>Lets go of the drawn line without removing it.</summary>
    public void ResetRunTimeSpline() => _createdSplineVein = null;

    /// <summary>Blinks until the vein is drawn, and holds the beat meanwhile.</summary>
    protected void StartWaitingForVein()
    {
        _isVeinConnection = true;
        Look.BlinkOutline();
    }

    protected virtual void OnVeinConnectionEnd()
    {
        _isVeinConnection = false;
        Look.CloseOutline();
    }

    protected virtual bool MayHighlight(ConnectableOrgan organ) => true;

    protected abstract void PlayFullText(ConnectableOrgan organ);

    protected abstract void ReportVeinConnected(ConnectableOrgan organ);

    /// <summary>
    /// Needs at least one point, which the template supplies.
    /// </summary>
    private static Vector3 EndOf(Spline line) => line.PositionOf(line.Count - 1);

    /// <summary>
    /// Counts discarded veins too until the frame ends, unlike IsFull.
    /// </summary>
    private static bool HasFreeSlot(ConnectableOrgan organ) => organ.ConnectedVeinCount < organ.GetVeinLimit();

    private ConnectableOrgan? OrganUnder(Vector3 point)
    {
        // Starts at height 5 whatever the point's own height, and reaches down to -45.
        var down = new Ray(point with { Y = RayHeight }, -Vector3.UnitY);
        return Colliders.Raycast(down, RayLength, LayerMask)?.Object.Find<ConnectableOrgan>();
    }

    private ConnectableOrgan? FindOrganInRange(Vector3 point)
    {
        // Levels the organ with the point, so that height does not count.
        float DistanceTo(ConnectableOrgan organ) => Vector3.Distance(organ.Object.Position with { Y = point.Y }, point);

        // With no organs MinBy gives null, and so does this. A distance equal to the range is
        // already too far.
        return ToggleFeatureManager.GetInstance().IsVeinConnectionWithDistanceActive
            && Organs.MinBy(DistanceTo) is { } closest
            && DistanceTo(closest) < Preferences.GetFloat("OrganRange", DefaultOrganRange) ? closest : null;
    }

    private Vector3 GetMousePosition(float height)
    {
        var camera = Camera.Main!;
        // The heart's depth places the finger in the world; the height is then replaced by the
        // caller's.
        var point = camera.ScreenToWorld(Pointer.Position, camera.WorldToScreen(Object.Position).Z);
        return new Vector3(point.X, height, point.Z + GlobalVariables.GameData.FingerOffset);
    }

    /// <summary>Passing over an ailing organ leaves the selection as it was.</summary>
    private void SelectOrgan(ConnectableOrgan? organ)
    {
        if (organ is { Type: not OrganType.Healthy } || organ == _selectedOrganBase)
        {
            return;
        }

        DeSelectOrgan();
        _selectedOrganBase = organ;
        // A full organ stays selected though unlit, so a release over it still reaches Accepts and
        // its full text.
        if (organ is not null && HasFreeSlot(organ) && MayHighlight(organ))
        {
            organ.SelectionBehaviour();
        }
    }

    private void DeSelectOrgan()
    {
        _selectedOrganBase?.DeSelectionBehaviour();
        _selectedOrganBase = null;
    }

    private bool Accepts(ConnectableOrgan organ)
    {
        if (!HasFreeSlot(organ))
        {
            PlayFullText(organ);
            return false;
        }

        return organ.CanTakeVeins();
    }

    private void FailedVeinConnection()
    {
        DeSelectOrgan();
        _createdSplineVein?.Object.Destroy();
        ResetRunTimeSpline();
    }

    private void PremadeSuccessfullVeinConnection(ConnectableOrgan organ)
    {
        // Cleared first, so that no second vein can be laid until the record allows it again.
        Record.SetCanCreateVine(false);
        // Serves here as plain clean-up, and does no harm after a click, when there is no line.
        FailedVeinConnection();
        organ.CreatePremadeVein(VeinType.Small);
        // Raised before the report, which therefore finds the new total.
        Record.TotalVeinCount++;
        ReportVeinConnected(organ);
    }
}
