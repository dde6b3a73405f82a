/*
 * Lays a disc and a number over a touch button while its skill cools down. Active starts or ends
 * the count, and OnUpdate runs it down by the time it is given. InputManager calls OnUpdate during
 * a fight and drops the skill's command while Enable is true.
 */
namespace Quorvex.Game.Fight;

/// <summary>The cool-down of a skill button, and the overlay that counts it off.</summary>
public sealed class CoolDownSkill
{
    private readonly Node objCoolDown;
    private readonly Image imgCoolDown;
    private readonly NumberLabel txtCoolDown;
    private float _coolDown;
    private float _time;

    public CoolDownSkill(TouchButton button)
    {
        objCoolDown = new Node("CoolDown")
            .Hidden()
            .With(
                new Image("hud/disc") { Color = Theme.Ink.WithAlpha(0.25f) }.Sized(button.Size.X),
                new Image("hud/disc") { Color = HudTheme.Shade.WithAlpha(0.6f), FillFrom = FillFrom.Bottom }
                    .Sized(button.Size.X)
                    .Bind(out imgCoolDown),
                new NumberLabel { ShowsTenths = true }
                    .Sized(28)
                    .Bind(out txtCoolDown)
            );
        button.Cover(objCoolDown);
    }

    public bool Enable { get; private set; }

    public void Active(float time, bool enable)
    {
        // In the tutorial a call changes nothing, so skills can be repeated without waiting.
        if (TutorialScene.isTutorial)
            return;
        objCoolDown.Active = Enable = enable;
        txtCoolDown.Value = _coolDown = _time = time;
        imgCoolDown.Fill = enable ? 1 : 0;
    }

    public void OnUpdate(float deltaTime)
    {
        if (!Enable)
            return;
        txtCoolDown.Value = _coolDown -= deltaTime;
        // The disc shows the share still to wait: 2 seconds left of 8 fill a quarter.
        imgCoolDown.Fill = _coolDown / _time;
        // Ending through Active also hides the overlay and clears a count that has gone slightly
        // below zero.
        if (_coolDown <= 0)
            Active(0, false);
    }
}
