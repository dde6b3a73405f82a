/*
 * Shows one hero's crest, rank, level and figures, and the ladder of its ranks. OnShowInfor
 * refills everything from the hero's record and its CharacterInfo, and must be called again after
 * a level or rank changes. An unlocked hero is shown as it stands, a locked one by its highest
 * rank and its figures at the level cap. Flash only animates the labels and reads no data.
 */
using System.Globalization;

namespace Quorvex.Game.Screens;

/// <summary>A hero's name, rank and figures; for a locked hero, what it can reach.</summary>
public sealed class InforHero : Node
{
    public const float CrestSize = 112;

    private readonly Label txtName;
    private readonly Label txtRank;
    private readonly Label txtLevel;
    private readonly RankBadge imgRank;
    private readonly RankLadder ladder;
    private readonly StatTable table;
    private readonly Node objEffect;

    public InforHero(Action onShowRanks) =>
        this.With(
            new RankBadge(CrestSize).At(-102, 170).With(Motion.Pulse(0.025f, 2.4f)).Bind(out imgRank),
            Kit.Label(Theme.Title, 178, 46).Aligned(Anchor.Left).At(48, 198).Bind(out txtName),
            Kit.Label(Theme.Number, 190, 26).Aligned(Anchor.Left).At(56, 162).Bind(out txtRank),
            Kit.Label(Theme.Number, 164, 26).Aligned(Anchor.Left).At(43, 134).Bind(out txtLevel),
            Kit.Icon("icons/arrow-up", 26)
                .Colored(Theme.Gain)
                .At(138, 135)
                .With(Motion.Bob(2, 0.9f))
                .Bind(out objEffect),
            new RankLadder(onShowRanks).At(0, 54).Bind(out ladder),
            new StatTable(300, 48).At(0, -112).Bind(out table)
        );

    /// <summary>
    /// The id is used as a position in the records, and levelData names the asset. The result is
    /// not checked for null, so each record needs an asset of that name.
    /// </summary>
    public static CharacterInfo GetCharacterInfor(int id) =>
        Resources.Load<CharacterInfo>("CharacterInfo/Hero/" + ConfigDataManager.configHeroData.records[id].levelData)!;

    public void OnShowInfor(int id)
    {
        var (hero, info) = (ConfigDataManager.configHeroData.records[id], GetCharacterInfor(id));
        var (isUnlocked, cap) = (hero.getUnlocked(), hero.getMaxLevel_RankCurrent());
        // For a locked hero this is the highest rank, and the crest, the text colour and the rank
        // caption all follow from it.
        var rank = isUnlocked ? hero.getRank() : hero.getMaxRank();
        var color = GameManager.I.color_Rank[(int)rank];
        txtName.Text = hero.name.ToUpperInvariant();
        imgRank.Show(rank);
        // RankHex writes the alpha too, so a colour of (1, 0.5, 0, 1) becomes FF8000FF.
        txtRank.Text =
            $"<color=#00e4fe>{Loc.Get(isUnlocked ? "Heroes.Rank" : "Heroes.MaxRank")}</color> <color=#{RankHex(color)}>{rank.Shown()}</color>";
        (txtLevel.Text, txtLevel.Color) = (
            $"{Loc.Get("Heroes.Level")} {(isUnlocked ? hero.getLevel() + 1 : 1)}/{cap}",
            color
        );
        objEffect.Active = hero.isShowUpgrade();
        ladder.Show(hero);

        var level = isUnlocked ? hero.getLevel() : cap;
        // The gain is the difference to the next level: 120 now and 132 at the next gives 12. It
        // is null when isShowUpgrade is false, the same test that hides the arrow beside the
        // level.
        string Figure(Func<int, int> atLevel) =>
            StatTable.WithGain(atLevel(level), hero.isShowUpgrade() ? atLevel(level + 1) - atLevel(level) : null);
        table.ShowTitles(asMaxima: !isUnlocked);
        table.Damage.Value.Text = Figure(info.totalDamage);
        table.Hp.Value.Text = Figure(info.getMaxHP);
        table.Speed.Value.Text = Figure(info.totalMoveSpeed);
        // Ki takes no level, so it is written without a gain, and Flash leaves it out as well.
        table.Ki.Value.Text = $"{(isUnlocked ? (int)info.getMaxKI() : hero.rankup.MAX_KI[0])}";
    }

    /// <summary>Red, green, blue and alpha, two upper-case hexadecimal digits each.</summary>
    public static string RankHex(Color color) =>
        string.Concat(
            ((float[])[color.R, color.G, color.B, color.A]).Select(channel =>
                ((int)MathF.Round(Math.Clamp(channel, 0, 1) * 255)).ToString("X2", CultureInfo.InvariantCulture)
            )
        );

    /// <summary>Draws the eye to what a level has raised.</summary>
    public void Flash()
    {
        foreach (var label in (Label[])[txtLevel, table.Damage.Value, table.Hp.Value, table.Speed.Value])
            label.Punch(1.25f);
    }
}
