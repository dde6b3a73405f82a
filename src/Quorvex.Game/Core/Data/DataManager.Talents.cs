namespace Quorvex.Game.Core;

public sealed partial class DataManager
{
    public const string talentDataKey = "velkor.talen.data";
    private const string FirstTalentKey = talentDataKey + ".first";

    /// <summary>The story's first levels come before talents do, and earn no upgrade.</summary>
    private const int LevelsBeforeTalents = 4;

    private TalentData talentData = new();

    public bool CanUpgradeTalent => talentData.upgradeCount < talentData.upgradeSlot;
    public bool IsMaxUpgradeTalent => talentData.upgradeCount >= MaxTalentSlots;

    private static int MaxTalentSlots => ConfigDataManager.configTalentData.MaxTalentsUpgrade;

    public void LoadTalentData()
    {
        var wasStored = Prefs.GetString(talentDataKey) != "";
        if (StoredRecord.TryRead(talentDataKey, talents => talents.IsSound(), out talentData))
            return;

        // A level earns its upgrade only once, so those of a damaged record must be counted again or be lost for good.
        if (wasStored)
            Prefs.Delete(FirstTalentKey);
        talentData = new TalentData();
        CheckFirstTalent();
    }

    /// <summary>Once for each install: grants the upgrades of the levels won before there was a talent record.</summary>
    public void CheckFirstTalent()
    {
        if (Flag(FirstTalentKey))
            return;
        SetFlag(FirstTalentKey, true);
        for (var map = 0; map < Story.Chapters; map++)
        for (var level = map == 0 ? LevelsBeforeTalents : 0; level < Story.LevelsPerChapter - 1; level++)
        {
            if (GetCompletedLevel(level, 0, map) && talentData.upgradeSlot < MaxTalentSlots)
                talentData.upgradeSlot++;
        }
        SaveTalentData();
    }

    /// <summary>From 0, or -1 while the talent is not learned.</summary>
    public int GetTalentLevel(ETalent talent) =>
        HasNode(talent) ? talentData.talents[(int)talent].level : TalentData.NotLearned;

    /// <summary>The caller makes sure that the talent is not at its highest level.</summary>
    public void UpgradeTalent(ETalent talent)
    {
        if (HasNode(talent))
            talentData.talents[(int)talent].level++;
        UpTalentUpgradeCount();
    }

    public void UpTalentUpgradeCount()
    {
        talentData.upgradeCount++;
        SaveTalentData();
    }

    public int GetTalentUpgradeCount() => talentData.upgradeCount;

    public void AddSlotTalentUpgrade()
    {
        if (talentData.upgradeSlot >= MaxTalentSlots)
            return;
        talentData.upgradeSlot++;
        SaveTalentData();
    }

    public void SaveTalentData() => StoredRecord.Write(talentDataKey, talentData);

    private bool HasNode(ETalent talent) => (uint)talent < talentData.talents.Length;
}
