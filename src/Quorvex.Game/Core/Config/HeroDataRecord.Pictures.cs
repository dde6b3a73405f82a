namespace Quorvex.Game.Core;

// A hero's pictures are named after its id, so the table does not list them.
public sealed partial class HeroDataRecord
{
    /// <summary>Whether the skill buttons change with rank; their art then ends in "-" and the rank-ups done.</summary>
    public bool useIconSkillWithRank;

    public Sprite spriteLocked => Art.Get($"portraits/hero-locked/{Id}");
    public Sprite spriteLocked2 => Art.Get($"portraits/hero-large-locked/{Id}");
    public SpriteTable sprite_avatar => field ??= new(ranks.Length, r => Art.Get($"portraits/hero/{Id}/{r}"));
    public SpriteTable sprite_avatar2 => field ??= new(ranks.Length, r => Art.Get($"portraits/hero-large/{Id}/{r}"));
    public Sprite sprite_avata2Fake => sprite_avatar2[0];
    public ButtonSkillSprite btnPyrelSprite => field ??= new($"skills/special-{Id}");
    public ButtonSkillSprite btnUltraSprite => field ??= new($"skills/ultra-{Id}");
    public ButtonSkillSprite[] btnPyrelSprites => field ??= ByRank(btnPyrelSprite);
    public ButtonSkillSprite[] btnUltraSprites => field ??= ByRank(btnUltraSprite);

    /// <summary>The small avatar.</summary>
    public Sprite getSprite(bool isSkipLock = false) =>
        getUnlocked() ? sprite_avatar[getRank_Upped()]
        : isSkipLock ? sprite_avatar[0]
        : spriteLocked;

    /// <summary>The large avatar.</summary>
    public Sprite getSprite2(bool isSkipLock = false)
    {
        if (isSkipLock && (TutorialScene.isTutorial || !getUnlocked()))
            return sprite_avatar2[0];
        return getUnlocked() ? sprite_avatar2[getRank_Upped()] : spriteLocked2;
    }

    public Sprite? OnGetAvatarRankCurrent() => sprite_avatar2.ElementAtOrDefault(getRank_Upped());

    public Sprite? OnGetAvatarRankNext() => sprite_avatar2.ElementAtOrDefault(getRank_Upped() + 1);

    private ButtonSkillSprite[] ByRank(ButtonSkillSprite plain) =>
        [.. ranks.Select((_, r) => useIconSkillWithRank ? new ButtonSkillSprite($"{plain.ArtName}-{r}") : plain)];

    /// <summary>The three looks of a skill's button.</summary>
    public sealed class ButtonSkillSprite(string artName)
    {
        public string ArtName => artName;
        public Sprite normal => field ??= Art.Get(artName);
        public Sprite locked => field ??= new DimmedSprite(normal);

        /// <summary>Locked because the hero's level is too low.</summary>
        public Sprite locked_LV => field ??= new DimmedSprite(normal, Art.Get("icons/lock"));
    }
}
