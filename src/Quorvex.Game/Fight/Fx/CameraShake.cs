/*
 * Shake and ShakeShort only set a duration and a strength. LateUpdate spends them, jolting the
 * node around the place noted in OnEnable, and puts it back there unrotated once the duration has
 * run out.
 */
namespace Quorvex.Game.Fight;

/// <summary>Jolts the camera about its place on the rig.</summary>
public sealed class CameraShake : Component
{
    private const float maxShakeAmount = 0.7f;
    private const float FadePerSecond = 2;

    private float shakeDuration;
    private float shakeAmount;
    private Vector2 originalPos;

    public void Shake() => (shakeDuration, shakeAmount) = (0.3f, maxShakeAmount);

    public void ShakeShort() => (shakeDuration, shakeAmount) = (0.15f, maxShakeAmount / 2);

    protected override void OnEnable() => originalPos = Node.Position;

    protected override void LateUpdate()
    {
        if (Frame.Scale == 0)
            return;
        if (shakeDuration <= 0)
        {
            (Node.Position, Node.Rotation) = (originalPos, 0);
            return;
        }
        Node.Position = originalPos + Rng.Cosmetic.InsideUnitCircle() * shakeAmount;
        Node.Rotation = Rng.Cosmetic.Value * shakeAmount;
        shakeDuration -= Frame.Delta;
        // A full shake fades from 0.7 to about 0.1 in its 0.3 seconds, a short one from 0.35 to
        // about 0.05.
        shakeAmount -= FadePerSecond * Frame.Delta;
    }
}
