namespace Quorvex.Game.Fight;

/// <summary>The on-screen controls of a fight, with their locks, cool-downs and floating notices.</summary>
public sealed partial class InputNote : SingletonMono<InputNote>
{
    private const float NoticeSeconds = 2;
    private const float NoticeRise = 40;

    public readonly LockInput lockUltra;
    public readonly LockInput lockPyrel;
    public readonly LockInput lockKi;
    public readonly LockInput lockFlash;
    public readonly CoolDownSkill coolDownPyrel;
    public readonly CoolDownSkill coolDownUltra;

    /// <summary>Shows the emblems of the hero in play.</summary>
    public void SetIconSkill()
    {
        var hero = ConfigDataManager.configHeroData.records[GameManager.I.player];
        var (special, ultra) = EmblemsOf(hero);
        lockPyrel.normalSprite = special.normal;
        lockPyrel.spriteLock = special.locked;
        lockUltra.normalSprite = ultra.normal;
        lockUltra.spriteLock = hero.getLevel() < PlayerControl.UltraLevel ? ultra.locked_LV : ultra.locked;
    }

    public void ShowNoti(string noti)
    {
        var notice = notices.Add(
            new Label(noti, HudTheme.Notice) { Color = HudTheme.KiFull }
                .Sized(700, 40)
                .Scaled(0.6f)
        );
        notice.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        // A short rise, so that on a wide screen it fades out before the lesson caption under the bars.
        notice.MoveTo(new Vector2(0, NoticeRise), NoticeSeconds);
        notice.FadeTo(0, NoticeSeconds / 2).After(NoticeSeconds / 2);
        notice.Destroy(NoticeSeconds);
    }

    protected override void Start()
    {
        coolDownPyrel.Active(0, false);
        coolDownUltra.Active(0, false);
        SetIconSkill();
        foreach (var id in (int[])[GameManager.I.player, GameManager.I.player2, GameManager.I.player3])
        {
            if (id == GameManager.EmptySlot)
                continue;
            var (special, ultra) = EmblemsOf(ConfigDataManager.configHeroData.records[id]);
            BakeAhead(Pyrel, special);
            BakeAhead(Ultra, ultra);
        }
    }

    private static (HeroDataRecord.ButtonSkillSprite Special, HeroDataRecord.ButtonSkillSprite Ultra) EmblemsOf(
        HeroDataRecord hero
    ) =>
        hero.useIconSkillWithRank
            ? (hero.btnPyrelSprites[hero.getRank_Upped()], hero.btnUltraSprites[hero.getRank_Upped()])
            : (hero.btnPyrelSprite, hero.btnUltraSprite);

    // Reading an emblem's file at a member switch would cost that frame its place.
    private static void BakeAhead(TouchButton button, HeroDataRecord.ButtonSkillSprite emblem)
    {
        foreach (var face in (Sprite?[])[emblem.normal, emblem.locked, emblem.locked_LV])
            Renderer.Prewarm(button.Add(new Image(face) { Size = button.Face.Size }.Hidden()));
    }
}
