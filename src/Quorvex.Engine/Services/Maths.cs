namespace Quorvex.Engine;

/// <summary>Plane geometry in degrees, and smoothing.</summary>
public static class Maths
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A value from 0 to 1 that looks random but depends on its arguments alone, for looks that keep no state.</summary>
    public static float Scatter(int index, int salt)
    {
        var bits = (uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Moves toward a target like a critically damped spring.</summary>
    public static float SmoothDamp(float from, float to, ref float speed, float smoothTime, float delta)
    {
        var omega = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-omega * delta);
        var gap = from - to;
        var drift = (speed + omega * gap) * delta;
        speed = (speed - omega * drift) * decay;
        return to + (gap + drift) * decay;
    }

    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 speed, float smoothTime, float delta) =>
        new(
            SmoothDamp(from.X, to.X, ref speed.X, smoothTime, delta),
            SmoothDamp(from.Y, to.Y, ref speed.Y, smoothTime, delta)
        );
}
