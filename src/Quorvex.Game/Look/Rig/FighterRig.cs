namespace Quorvex.Game.Look;

/// <summary>The bones of every fighter. The near limbs face the viewer and are the rear ones in a stance.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    NearArm,
    NearForearm,
    NearHand,
    FarArm,
    FarForearm,
    FarHand,
    NearThigh,
    NearShin,
    NearFoot,
    FarThigh,
    FarShin,
    FarFoot,
}

/// <summary>The numbers of a pose; content/clips/poses.clips says what each means.</summary>
public enum PoseChannel
{
    X,
    Y,
    Lean,
    Bend,
    Look,
    Twist,
    NearArm,
    NearForearm,
    FarArm,
    FarForearm,
    NearGrip,
    FarGrip,
    RearX,
    RearY,
    RearToe,
    LeadX,
    LeadY,
    LeadToe,
    Spin,
    Stretch,
    Fade,
    WindX,
    WindY,
}

/// <summary>A physique: overall size, then the lengths and girths of the parts, where 1 is the usual.</summary>
public sealed record Physique(
    float Size,
    float Legs,
    float Arms,
    float Chest,
    float ArmGirth,
    float LegGirth,
    float Head
);

/// <summary>The one jointed body that all fighters share. Arms are posed by angle, legs by where the feet stand.</summary>
public sealed class FighterRig(Physique build) : IRig
{
    private const float Thigh = 14.5f;
    private const float Shin = 14;
    private const float Ankle = 3.5f;
    private const float UpperArm = 10.5f;
    private const float Forearm = 10;

    public Physique Build => build;

    public bool IsAngle(int channel) =>
        (PoseChannel)channel is (>= PoseChannel.NearArm and <= PoseChannel.FarForearm) or PoseChannel.Spin;

    public float Opacity(ReadOnlySpan<float> pose) => 1 - pose[(int)PoseChannel.Fade];

    public Vector2 Wind(ReadOnlySpan<float> pose) => new(pose[(int)PoseChannel.WindX], pose[(int)PoseChannel.WindY]);

    public void Solve(ReadOnlySpan<float> pose, Span<Matrix3x2> bones)
    {
        var hips = new Vector2(pose[(int)PoseChannel.X], Ankle + (pose[(int)PoseChannel.Y] - Ankle) * build.Legs);
        var lean = pose[(int)PoseChannel.Lean];
        var pelvis = bones[(int)Bone.Hips] = Place(hips, -lean);
        var chest = bones[(int)Bone.Chest] = Place(
            Vector2.Transform(new(0, 3.5f), pelvis),
            -lean - pose[(int)PoseChannel.Bend]
        );
        var neck = Vector2.Transform(new(1.1f * build.Chest, 16), chest);
        bones[(int)Bone.Head] =
            Matrix3x2.CreateTranslation(0.4f, 5.6f * build.Head) * Place(neck, pose[(int)PoseChannel.Look]);

        // Twisting the trunk carries the near shoulder forward and the far one back.
        var shoulder = (1 - 1.8f * pose[(int)PoseChannel.Twist]) * 5.2f * build.Chest;
        SolveArm(
            Vector2.Transform(new(-shoulder, 12.4f), chest),
            pose[(int)PoseChannel.NearArm..],
            bones[(int)Bone.NearArm..]
        );
        SolveArm(
            Vector2.Transform(new(shoulder, 12.4f), chest),
            pose[(int)PoseChannel.FarArm..],
            bones[(int)Bone.FarArm..]
        );
        var hip = 2 * build.Chest;
        SolveLeg(Vector2.Transform(new(-hip, 0), pelvis), pose[(int)PoseChannel.RearX..], bones[(int)Bone.NearThigh..]);
        SolveLeg(Vector2.Transform(new(hip, 0), pelvis), pose[(int)PoseChannel.LeadX..], bones[(int)Bone.FarThigh..]);

        var stretch = 1 + pose[(int)PoseChannel.Stretch];
        var whole =
            Matrix3x2.CreateRotation(float.DegreesToRadians(-pose[(int)PoseChannel.Spin]), hips)
            * Matrix3x2.CreateTranslation(-SetBack(hips.X), 0)
            * Matrix3x2.CreateScale(build.Size / stretch, build.Size * stretch);
        foreach (ref var bone in bones[..((int)Bone.FarFoot + 1)])
            bone *= whole;
    }

    /// <summary>All fighters share one body box, so the broad and the lunging stand back in it to keep out of their opponent.</summary>
    public float SetBack(float lunge) => 2.5f + 5 * (build.Size * build.Chest - 1) + 0.7f * Math.Max(lunge - 2, 0);

    private void SolveArm(Vector2 shoulder, ReadOnlySpan<float> angles, Span<Matrix3x2> bones)
    {
        bones[0] = Place(shoulder, angles[0] + 90);
        bones[1] = Place(Vector2.Transform(new(0, -UpperArm * build.Arms), bones[0]), angles[1] + 90);
        bones[2] = Matrix3x2.CreateTranslation(0, -Forearm * build.Arms) * bones[1];
    }

    /// <summary>Two-bone inverse kinematics, knee forward. A foot out of reach is pointed at with a straight leg.</summary>
    private void SolveLeg(Vector2 hip, ReadOnlySpan<float> foot, Span<Matrix3x2> bones)
    {
        var toFoot = new Vector2(foot[0] * build.Legs, Ankle + foot[1] * build.Legs) - hip;
        var length = (Thigh + Shin) * build.Legs;
        var reach = Math.Clamp(toFoot.Length(), 4, length - 0.01f);

        // A leg planted behind the body turns its knee out toward the viewer, so it looks shorter and straighter.
        var turnedOut = Maths.Clamp01(-toFoot.X / 8) * Maths.Clamp01(1.4f - foot[1] / 5);
        var seen = float.Lerp(1, reach / length, 0.72f * turnedOut);
        var (thigh, shin) = (Thigh * build.Legs * seen, Shin * build.Legs * seen);
        var aim = toFoot.Angle() + 90;
        var upper = Place(hip, aim + Corner(thigh, reach, shin));
        var lower = Place(Vector2.Transform(new(0, -thigh), upper), aim - Corner(shin, reach, thigh));
        bones[0] = Matrix3x2.CreateScale(1, seen) * upper;
        bones[1] = Matrix3x2.CreateScale(1, seen) * lower;
        bones[2] = Place(Vector2.Transform(new(0, -shin), lower), foot[2]);
    }

    /// <summary>The angle of a triangle between its sides a and b, in degrees.</summary>
    private static float Corner(float a, float b, float opposite) =>
        float.RadiansToDegrees(MathF.Acos(Math.Min((a * a + b * b - opposite * opposite) / (2 * a * b), 1)));

    private static Matrix3x2 Place(Vector2 at, float degrees) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(at);
}
