/*
 * Checks the helper functions for numbers, colours, curves, clamping and poses against results
 * worked out by hand. Those that need objects, a clock or a camera run inside a test host, while
 * the purely numeric ones are called directly. Computed positions are mostly compared through
 * Near, as rounding would defeat an exact match.
 */
using System.Globalization;

namespace Brenmark.Tests.Shell;

public sealed class UtilityTests
{
    /// <summary>
    /// Below ten thousand the decimals are cut off, not rounded, and negative amounts are not
    /// shortened. 999,999 rounds to 1000K without moving up to M, and 2e97 is given as 20000 times
    /// 1e93 because no larger unit is used. The expected texts are written with a point and adapted
    /// to the current culture.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999.9, "9999")]
    [InlineData(-50_000, "-50000")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(2.5e15, "2.5Qa")]
    [InlineData(2e97, "20000Tg")]
    public void Cash_is_abbreviated_from_ten_thousand(double cash, string text) =>
        Assert.Equal(text.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), Utilities.FormatCash(cash));

    // The capsule stands at (1, 1, 1); its scale makes it 6 tall and 1 in radius.
    [Theory]
    [InlineData(true, 0.5f, 1, 1, 1)]
    [InlineData(true, 0, 2.5f, 0, 3)]
    [InlineData(true, 2, 0, 2, 0)]
    [InlineData(true, 0, 0, 0, 0)]
    [InlineData(false, 3, -1, 1, -1)]
    [InlineData(false, 3, -6, 0.6f, -2.8f)]
    public void A_point_is_kept_outside_or_inside_a_capsule(bool isOutside, float x, float y, float clampedX, float clampedY)
    {
        using var host = TestHost.WithScene();
        var capsule = Scene.Root.Child("Capsule").At(Vector3.One).Scaled(2)
            .Add(new CapsuleCollider { Height = 3, Radius = 0.5f });
        // The points are relative to the centre. The capsule's inner segment runs from y = -2 to
        // 2, and beyond its ends the distance is measured from the nearer end. For (3, -6) the
        // offset from (0, -2) is (3, -4) with length 5, which shortened to the radius 1 gives
        // (0.6, -2.8). A point exactly on the axis has no direction to be pushed in and stays.
        var point = Vector3.One + new Vector3(x, y, 0);

        var clamped = isOutside ? Utilities.ClampOutsideCapsule(point, capsule) : Utilities.ClampInsideCapsule(point, capsule);

        Assert.Equal(0, Vector3.Distance(Vector3.One + new Vector3(clampedX, clampedY, 0), clamped), 0.001f);
    }

    [Fact]
    public void Sampled_curves_run_from_end_to_end_and_arcs_bend_to_the_middle()
    {
        using var host = TestHost.WithScene();
        var (start, end) = (new Vector3(4, 0, 0), Scene.Root.Child("End").At(4, 0, 8));

        Assert.Equal([start, new(4, 0, 4), end.Position], Utility.CalculateLinearCurve(start, end, 2));
        // Two steps give three points. Halfway, a quadratic curve takes a quarter of each end and
        // half of the control point (0, 4, 4), which makes (2, 2, 4). The cubic one takes an
        // eighth of each end and three quarters of that same point, which makes (1, 3, 4).
        Assert.Equal([start, new(2, 2, 4), end.Position], Utility.CalculateBeziarCurve(start, end, 2, height: 4));
        Assert.Equal([start, new(1, 3, 4), end.Position], Utility.CalculateCubicBeziarCurve(start, end, 2, height: 4));
        Assert.Empty(Utility.CalculateLinearCurve(start, end, -1));
    }

    [Fact]
    public void A_point_is_clamped_to_a_cylinder_or_along_one_axis()
    {
        using var host = TestHost.WithScene();
        var (centre, thing) = (Vector3.One, Scene.Root.Child("Thing").At(5, -5, 5));

        // The cylinder reaches from y = -1 to 3. A point inside it is pushed out sideways, from z
        // = 1.5 to 3, while one level with the top already counts as outside.
        Near.Equal(new(3, 3, 1), Utilities.ClampPositionInsideCylinder(new(9, 9, 1), centre, height: 4, radius: 2));
        Near.Equal(new(1, 2, 3), Utilities.ClampPositionOutsideCylinder(new(1, 2, 1.5f), centre, height: 4, radius: 2));
        Near.Equal(new(1, 3, 1.5f), Utilities.ClampPositionOutsideCylinder(new(1, 3, 1.5f), centre, height: 4, radius: 2));
        // The clamped position is only returned: the thing itself does not move, so the next two
        // lines still start from (5, -5, 5).
        Near.Equal(new(1, -5, 5), Utilities.ClampXPosition(thing, -1, 1));
        Near.Equal(new(5, -1, 5), Utilities.ClampYPosition(thing, -1, 1));
        Near.Equal(new(5, -5, 1), Utilities.ClampZPosition(thing, -1, 1));
    }

    [Fact]
    public void A_pose_is_copied_and_reset_in_the_world_or_within_its_parent()
    {
        using var host = TestHost.WithScene();
        var thing = Scene.Root.Child("Parent").At(1, 2, 3).Turned(0, 90, 0).Child("Thing");

        Utilities.CopyTransform(thing, Scene.Root.Child("Model").At(4, 5, 6).Turned(0, 180, 0).Scaled(2));
        AssertPose(new(4, 5, 6), -Vector3.UnitZ, 2);
        Utilities.Reset(thing);
        AssertPose(Vector3.Zero, Vector3.UnitZ, 1);
        // Within the parent, zero means the parent's own place and its quarter turn, so the thing
        // now faces along x.
        Utilities.ResetLocal(thing);
        AssertPose(new(1, 2, 3), Vector3.UnitX, 1);

        void AssertPose(Vector3 position, Vector3 forward, float scale)
        {
            Near.Equal(position, thing.Position);
            Near.Equal(forward, thing.Forward);
            Near.Equal(new Vector3(scale), thing.LocalScale);
        }
    }

    [Fact]
    public void A_thing_turns_towards_a_point_on_the_level_and_spins_about_one_axis()
    {
        using var host = TestHost.WithScene();
        var thing = Scene.Root.Child("Thing");
        host.Step();

        // Turning about Y ignores the target's height of 9, and the speed is high enough to finish
        // within this frame.
        Utility.LookAt(thing, new Vector3(5, 9, 0), speed: 1000, Axis.Y);
        Near.Equal(Vector3.UnitX, thing.Forward);
        // Dividing by the frame's length makes this one call turn by exactly 90 degrees.
        Utility.ObjectRotator(thing, speed: 90 / Clock.Delta, Axis.Y);
        Near.Equal(-Vector3.UnitZ, thing.Forward);
    }

    [Fact]
    public void A_marker_follows_a_bars_fill_and_the_pointer_is_found_in_the_world()
    {
        using var host = TestHost.WithScene(root => root.Child("Camera").Add<Camera>());
        var (bar, marker) = (Scene.Root.ScreenCanvas("Canvas").Box("Bar").Sized(200, 40), Scene.Root.Child("Marker").At(1, 2, 3));

        Utility.FollowAnchoredPosition(marker, fillAmount: 0.5f, bar, endMargin: 10, Axis.X);
        host.MoveTo(Screen.Center);

        // Half of the 200 wide bar is 100, less the margin of 10; y is kept and z becomes 0.
        Assert.Equal(new Vector3(90, 2, 0), marker.LocalPosition);
        Near.Equal(new(0, 0, 7), Utilities.GetWorldMousePosition3D(depth: 7));
    }

    [Fact]
    public void Numbers_and_colours_are_converted()
    {
        Assert.Equal(["999", $"{1.5f}K", "-2M", "3B"], ((float[])[999, 1500, -2e6f, 3e9f]).Select(Utility.AbbreviateNumber));
        // Angles above 180 are brought down by a full turn, so 270 becomes -90.
        Assert.Equal([180, -90], ((float[])[180, 270]).Select(Utility.ConvertAngle));
        // The value lies outside the old range and is not clamped: 10 + (4 - 1) * 10 = 40.
        Assert.Equal(40, Utility.Remap(4, oldRange: new(1, 2), newRange: new(10, 20)));
        // Each channel is averaged, alpha included.
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), Utility.CombineColors(new Color(1, 0, 0), new Color(0, 0, 1, 0)));
        // The intensity is an exponent of two, so 2 multiplies the colours by 4; the given alpha
        // of 0.3 is not kept.
        Assert.Equal(new Color(4, 2, 0), Utility.ConvertHDRColor(2, new Color(1, 0.5f, 0, 0.3f)));
        // Numbers that occur once are counted too.
        Assert.Equal(new Dictionary<int, int> { [7] = 2, [3] = 1 }, Utilities.FindRepeatedNumbers([7, 3, 7]));
    }
}
