/*
 * Works out the cured patient's posture at a moment of either clip, as joint angles that
 * PatientRig.Strike applies. GettingUp blends between timed key postures, and Sitting adds sine
 * waves to the last of them. Both take the time as a fraction of the clip, from 0 to 1, and keep
 * no state, so moments can be asked for in any order. Sitting equals Greeting at 0 and at 1, so
 * neither the change of clip nor the loop makes a jump.
 */
namespace Brenmark.Body.Stage;

/// <summary>How the cured patient moves: waking, sitting up and stretching, and then waving from the edge of the bed.</summary>
internal static class PatientClips
{
    /// <summary>Outlasts the turn towards the bedside, which ends 6.5 seconds in.</summary>
    public const float GettingUpSeconds = 6.8f;

    public const float SittingSeconds = 3.2f;

    /// <summary>
    /// Static fields are set in the order they are written, so the arms have to stand before the
    /// postures that use them, and the postures before Keys. Moved below, they would be read as all
    /// zeros.
    /// </summary>
    private static readonly ArmPosture Slack = new(0, 16, 6, 0);
    private static readonly ArmPosture Propping = new(-32, 22, 30, 0);
    private static readonly ArmPosture OnLap = new(12, 14, 52, -30);
    private static readonly ArmPosture Flexed = new(10, 80, 15, 85, 120);
    private static readonly ArmPosture Stretched = new(0, 118, 0, 16, 170);
    private static readonly ArmPosture Waving = new(15, 95, 10, 50, 170);

    private static readonly Posture Lying = new(90, 0, default, 1, Slack, Slack, 0, 0);
    private static readonly Posture Upright = new(0, 0, default, 0, OnLap, OnLap, 0, 0);
    private static readonly Posture Greeting = new(4, 0, new(4, 0, -22), 0, OnLap, Waving, 78, 0);

    /// <summary>
    /// The seconds have to rise from 0 to GettingUpSeconds, since GettingUp searches forwards and
    /// blends neighbours. The two equal keys at the start keep the patient still for 0.7 seconds.
    /// </summary>
    private static readonly (float Second, Posture Posture)[] Keys =
    [
        (0, Lying),
        (0.7f, Lying),
        (1.0f, Lying with { Blink = 0, Head = new(-12, 0, 25) }),
        (1.4f, Lying with { Blink = 0, Recline = 80, Head = new(-22, 0, 20) }),
        (2.0f, Upright with { Recline = 35, Head = new(-18, 0, 15), LeftArm = Propping, RightArm = Propping }),
        (2.6f, Upright with { Recline = -6, Head = new(-4, 0, 30) }),
        (3.1f, Upright with { Head = new(0, 0, 30), LeftArm = Flexed, RightArm = Flexed }),
        (3.6f, Upright with { Recline = 9, Sway = 6, Head = new(14, 0, 20), LeftArm = Stretched, RightArm = Stretched }),
        (4.1f, Upright with { Recline = 9, Sway = -6, Head = new(14, 0, 20), LeftArm = Stretched, RightArm = Stretched }),
        (4.7f, Upright with { Recline = 14, Head = new(-6, 0, 20), LeftArm = Propping, RightArm = Propping }),
        (5.6f, Upright with { Recline = 12, LeftArm = Propping, RightArm = Propping, Knees = 8 }),
        (GettingUpSeconds, Greeting),
    ];

    public static Posture GettingUp(float time)
    {
        var second = time * GettingUpSeconds;
        // Starting at 1 and stopping at the last key keeps both neighbours inside the array. A
        // time of 0.5 is second 3.4, which lies between the keys at 3.1 and 3.6, 60 percent of the
        // way before smoothing.
        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].Second < second)
        {
            next++;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Posture.Lerp(from.Posture, to.Posture, Maths.SmoothStep(from.Second, to.Second, second));
    }

    /// <summary>
    /// The hand waves four times a loop, with Wave between 30 and 70 degrees. The blink peaks at
    /// 0.7 of the loop and is gone 0.03 to either side, about a tenth of a second.
    /// </summary>
    public static Posture Sitting(float time) => Greeting with
    {
        Sway = 3 * Cycle(time, 1),
        Head = Greeting.Head + new Vector3(0, 5 * Cycle(time, 1), 0),
        Blink = Maths.SmoothStep(0.03f, 0, MathF.Abs(time - 0.7f)),
        RightArm = Waving with { Wave = Waving.Wave + 20 * Cycle(time, 4) },
        Kick = 16 * Cycle(time, 2),
    };

    /// <summary>
    /// Rounds has to be whole, or the loop would not end where it began.
    /// </summary>
    private static float Cycle(float time, int rounds) => float.SinPi(2 * rounds * time);
}

/// <summary>The angles of a patient's joints, in degrees. A recline of 90 is lying flat; a blink runs from 0 to 1.</summary>
internal readonly record struct Posture(
    float Recline, float Sway, Vector3 Head, float Blink, ArmPosture LeftArm, ArmPosture RightArm, float Knees, float Kick)
{
    public static Posture Lerp(in Posture a, in Posture b, float t) => new(
        float.Lerp(a.Recline, b.Recline, t),
        float.Lerp(a.Sway, b.Sway, t),
        Vector3.Lerp(a.Head, b.Head, t),
        float.Lerp(a.Blink, b.Blink, t),
        ArmPosture.Lerp(a.LeftArm, b.LeftArm, t),
        ArmPosture.Lerp(a.RightArm, b.RightArm, t),
        float.Lerp(a.Knees, b.Knees, t),
        float.Lerp(a.Kick, b.Kick, t));
}

/// <summary>The shoulder's angles forwards and outwards, then the elbow's, and the turn of the palm to the front.</summary>
internal readonly record struct ArmPosture(float Reach, float Spread, float Bend, float Wave, float Twist = 0)
{
    /// <summary>
    /// Twist has a default, so leaving it out here would still compile and would lose the turn of
    /// the palm.
    /// </summary>
    public static ArmPosture Lerp(ArmPosture a, ArmPosture b, float t) => new(
        float.Lerp(a.Reach, b.Reach, t),
        float.Lerp(a.Spread, b.Spread, t),
        float.Lerp(a.Bend, b.Bend, t),
        float.Lerp(a.Wave, b.Wave, t),
        float.Lerp(a.Twist, b.Twist, t));
}
