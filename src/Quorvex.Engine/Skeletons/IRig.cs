namespace Quorvex.Engine;

/// <summary>Turns a pose, which is a row of numbers, into the places of bones.</summary>
public interface IRig
{
    const int MaxChannels = 32;
    const int MaxBones = 24;

    /// <summary>Whether a channel is in degrees, and so blends the short way round.</summary>
    bool IsAngle(int channel);

    /// <summary>Each bone's transform, from its own space, in which it points down, to the skeleton's.</summary>
    void Solve(ReadOnlySpan<float> pose, Span<Matrix3x2> bones);

    float Opacity(ReadOnlySpan<float> pose);

    /// <summary>The wind that the pose itself raises, in units a second.</summary>
    Vector2 Wind(ReadOnlySpan<float> pose);
}
