/*
 * Shows a short animated band with the portrait and name of the fighter who uses a strong skill.
 * The constructor builds one layout, drawn for the left side, and one clip that moves its parts;
 * Play fills in the fighter, mirrors the layout for the other side and starts the clip. The same
 * nodes serve every showing, so Play must set whatever differs between fighters. Draw adds nothing
 * to the picture during a fight: it acts only while the renderer prewarms, to bake the portraits
 * that may be needed.
 */
namespace Quorvex.Game.Fight;

/// <summary>The band that announces a strong skill: the player's comes from the left, a boss's from the right.</summary>
public sealed class SkillCutIn : Node
{
    /// <summary>
    /// Length of the whole clip. The exit keys count back from it, so the figure and caption start
    /// to leave at 1.25 - 0.18 = 1.07 seconds and the streaks thin out from 0.95.
    /// </summary>
    private const float Seconds = 1.25f;

    private readonly Image band;
    private readonly Image halo;
    private readonly Image portrait;
    private readonly Node caption;
    private readonly Label txtName;
    private readonly Node special;
    private readonly Node ultra;
    private readonly ClipPlayer player;

    public SkillCutIn()
    {
        // Starts transparent, so nothing is seen until the clip's first key sets the alpha to 1.
        this.Stretched()
            .Faded(0)
            .With(
                new Node()
                    .At(Anchor.BottomLeft, 0, 60)
                    .Rotated(2)
                    .With(
                        new Image("hud/cut-in").Pivoted(Anchor.Left).Sized(1300, 150).Bind(out band),
                        new Particles
                        {
                            Rate = 40,
                            Life = 0.4f,
                            Speed = (1300, 2200),
                            Direction = 0,
                            StartSize = (5, 12),
                            Streak = 26,
                            Unscaled = true,
                        }
                            .At(150, 0)
                            .Sized(300, 116)
                            .Bind(out var streaks),
                        new Node()
                            .With(
                                new Label("", HudTheme.Prompt).At(0, 38).Sized(440, 40).Bind(out txtName),
                                Banners
                                    .Word("Hud.Special", 68, HudTheme.Frost, widest: 460)
                                    .At(0, -18)
                                    .Bind(out special),
                                Banners.Word("Hud.Ultra", 68, HudTheme.Blaze, widest: 460).At(0, -18).Bind(out ultra)
                            )
                            .Bind(out caption)
                    ),
                new Node()
                    .At(Anchor.BottomLeft, 0, 0)
                    .With(
                        new Image(Art.Glow) { Blend = Blend.Additive }
                            .At(0, 170)
                            .Sized(620)
                            .Bind(out halo),
                        new Image { PreserveAspect = true }
                            .At(0, 205)
                            .Sized(400, 500)
                            .Bind(out portrait)
                    )
                    .Bind(out var figure)
            );
        // The parts cross: the figure enters from the left edge and the caption from far right,
        // each drifts slowly while it can be read, then goes back the way it came. The figure, for
        // instance, runs from -240 to 165 in 0.2 seconds, creeps to 195 by 1.07 and ends at -100.
        var clip = new Clip("show")
            .Alpha(this, (0, 1), (Seconds - 0.18f, 1), (Seconds, 0))
            .X(band, (0, -1300), (0.16f, -10, Ease.OutCubic))
            .X(
                figure,
                (0, -240),
                (0.2f, 165, Ease.OutCubic),
                (Seconds - 0.18f, 195, Ease.Linear),
                (Seconds, -100, Ease.InCubic)
            )
            .X(
                caption,
                (0, 1900),
                (0.26f, 720, Ease.OutCubic),
                (Seconds - 0.18f, 690, Ease.Linear),
                (Seconds, 1000, Ease.InCubic)
            )
            .Track(rate => streaks.Rate = rate, (Seconds - 0.3f, 40), (Seconds, 0));
        player = Add(new ClipPlayer(clip));
    }

    /// <summary>
    /// The user must already be in the state of its skill, because the wording is chosen from
    /// stateID at this moment.
    /// </summary>
    public void Play(BaseCharacter user, bool isPlayer)
    {
        var card = new FighterCard(user.currentCharInfo.charId, isPlayer);
        // A scale of -1 mirrors the whole layout for the enemy's side. The caption is flipped a
        // second time, and -1 times -1 gives 1, so its text still reads forwards.
        Scale.X = caption.Scale.X = isPlayer ? 1 : -1;
        band.Color = halo.Color = HudTheme.SideColor(isPlayer);
        portrait.Sprite = card.Figure;
        txtName.Text = card.Name;
        // One of the two words shows: the ultra state picks the ultra word, and any other state
        // falls back to the special one.
        ultra.Active = user.stateID == StateID.UlTraMoveStateID;
        special.Active = !ultra.Active;
        player.Play();
    }

    // Everyone who may come to use a skill is baked before the fight.
    protected override void Draw(Painter painter)
    {
        // Outside prewarming this returns at once. It also needs both fighters to exist, since
        // their teams supply the list of portraits.
        if (!painter.IsPrewarming || InGameManager.I is not { Player: { } heroes, NPC: { } enemies })
            return;
        foreach (var member in heroes.baseCharInfos.Concat(enemies.baseCharInfos))
        {
            if (new FighterCard(member.charId, member.isHero).Figure is not { } figure)
                continue;
            // Fits the figure inside the portrait's 400 by 500 box with its proportions kept. A
            // figure of 800 by 500 gives ratios 0.5 and 1; the smaller wins, so it is drawn at 400
            // by 250.
            var room = portrait.Size / figure.Size;
            painter.Draw(figure, new Rect(default, figure.Size * MathF.Min(room.X, room.Y)), Color.White);
        }
    }
}
