using System.Globalization;

namespace Brenmark.Tests.Shell;

public sealed class UtilityTests
{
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
        Assert.Equal([start, new(2, 2, 4), end.Position], Utility.CalculateBeziarCurve(start, end, 2, height: 4));
        Assert.Equal([start, new(1, 3, 4), end.Position], Utility.CalculateCubicBeziarCurve(start, end, 2, height: 4));
        Assert.Empty(Utility.CalculateLinearCurve(start, end, -1));
    }
}
