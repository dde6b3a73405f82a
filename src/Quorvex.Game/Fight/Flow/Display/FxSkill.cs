namespace Quorvex.Game.Fight;

/// <summary>The full-screen highlight of a strong skill. It is hidden by deactivating it.</summary>
public sealed class FxSkill : Node
{
    private readonly HighLightSkill hlSkill;

    public FxSkill()
    {
        hlSkill = Add(new HighLightSkill());
        Renderer.Prewarm(hlSkill);
        Renderer.Prewarm(hlSkill.CutIn);
    }

    public void OnShow(bool isPlayer)
    {
        Active = true;
        hlSkill.OnShowFx(isPlayer);
    }
}
