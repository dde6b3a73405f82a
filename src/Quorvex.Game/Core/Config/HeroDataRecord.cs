namespace Quorvex.Game.Core;

/// <summary>A hero's fixed definition, and the player's stored progress with that hero.</summary>
public sealed partial class HeroDataRecord
{
    public string name = "";

    /// <summary>The prefix of the hero's stored keys.</summary>
    public string saveKey = "";

    /// <summary>The fighter definition, under "CharacterInfo/Hero/".</summary>
    public string levelData = "";
    public string[] skin_name = ["rank0", "rank1", "rank2", "rank3", "rank4"];
    public bool useLevelDataWithRank;
    public string[] levelDataWithRanks = [];

    /// <summary>In ascending order of the level they need.</summary>
    public FeatureAtLevel[] feature_atlevel = [];

    /// <summary>By rank-ups done, as are all the other arrays.</summary>
    public ERank[] ranks = [];

    /// <summary>The highest stored level; the player sees it plus one.</summary>
    public int MaxLevel;

    /// <summary>Ten times the rank-ups allowed, and the hero's level in the fight tutorial.</summary>
    public int MaxLevel_UpRank;
    public bool isUnockDefault;
    public Rankup rankup = new();

    // Joined once, since fights read the level every frame.
    private string levelKey = "";
    private string unlockKey = "";
    private string rankKey = "";

    public enum Option
    {
        Ultimate_Skill,
        Damge,
        HP,
        Speed,
        KI,
    }

    /// <summary>The hero id.</summary>
    public int Id { get; private set; }

    /// <summary>The kind of stone that the next rank-up consumes.</summary>
    public int IDStoneRequire => (int)ranks[0] + getRank_Upped() - 1;
    public int ValueStoneRequire => rankup.StoneRequire[getRank_Upped()];

    public int getRank_Upped() => Math.Clamp(Prefs.GetInt(rankKey), 0, getMaxRank_Upped());

    public int getMaxRank_Upped() => MaxLevel_UpRank / 10;

    public void OnUpRank() => Prefs.SetInt(rankKey, Math.Min(getRank_Upped() + 1, getMaxRank_Upped()));

    /// <summary>Held within the levels there are, as the rank is, so that a damaged value prices no level beyond them.</summary>
    public int getLevel() =>
        TutorialScene.isTutorial ? MaxLevel_UpRank : Math.Clamp(Prefs.GetInt(levelKey), 0, MaxLevel);

    public void AddLevel() => Prefs.SetInt(levelKey, getLevel() + 1);

    public bool getUnlocked() => Prefs.GetInt(unlockKey, isUnockDefault ? 1 : 0) == 1;

    public void setUnlocked() => Prefs.SetInt(unlockKey, 1);

    public bool isShowUpgrade() => getUnlocked() && getLevel() < MaxLevel;

    public bool isShowRankup() => isShowUpgrade() && getRank_Upped() < getMaxRank_Upped();

    public int getMaxLevel_1() => MaxLevel + 1;

    public ERank getRank() => ranks[getRank_Upped()];

    /// <summary>Like every lookup of the next rank, only to be asked while a rank-up remains.</summary>
    public ERank getRankNext() => ranks[getRank_Upped() + 1];

    public ERank getMaxRank() => ranks[getMaxRank_Upped()];

    public int getMaxLevel_RankCurrent() => rankup.MAX_LEVELUP[getRank_Upped()];

    public int getMaxLevel_RankNext() => rankup.MAX_LEVELUP[getRank_Upped() + 1];

    public int GetKI_RankCurrent() => rankup.MAX_KI[getUnlocked() ? getRank_Upped() : 0];

    public int GetKI_RankNext() => rankup.MAX_KI[getRank_Upped() + 1];

    public string getLevelData() => useLevelDataWithRank ? levelDataWithRanks[getRank_Upped()] : levelData;

    public string getSkin() => skin_name[getRank_Upped()];

    /// <summary>The sum of the reached features of one option: those for this hero alone, or those for all heroes.</summary>
    public float FeatureShare(Option option, bool forAllHeroes)
    {
        var shownLevel = getLevel() + 1;
        var share = 0f;
        foreach (var feature in feature_atlevel)
        {
            if (shownLevel < feature.Level_Require)
                break;
            if (feature.idOption == option && feature.isAllHeroes == forAllHeroes)
                share += feature.percent;
        }
        return share;
    }

    internal void Identify(int id)
    {
        Id = id;
        (levelKey, unlockKey, rankKey) = (saveKey + "level", saveKey + "unlock", saveKey + ".rankuped");
    }

    /// <summary>Caps and prices by rank-ups done.</summary>
    public sealed class Rankup
    {
        public int[] MAX_LEVELUP = [30, 40, 50, 50, 50];
        public int[] MAX_KI = [150, 200, 250, 300, 350];
        public int[] StoneRequire = [10, 20, 30, 40, 50];
    }

    /// <summary>A bonus gained at a level.</summary>
    public sealed class FeatureAtLevel
    {
        public string feature = "";
        public Option idOption;

        /// <summary>A fraction: 0.1 is ten per cent.</summary>
        public float percent;
        public bool isAllHeroes;

        /// <summary>Counted from 1, as the player sees levels.</summary>
        public int Level_Require;
    }
}
