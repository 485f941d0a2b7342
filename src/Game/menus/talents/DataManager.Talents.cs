namespace AethraClash.Game;

public sealed partial class DataManager
{
    public const string talentDataKey = "quillan.talen.data";
    const string TalentsGrantedKey = "quillan.talen.data.first";

    public TalentData talentData { get; private set; } = new();

    public bool CanUpgradeTalent => talentData.upgradeCount < talentData.upgradeSlot;

    public bool IsMaxUpgradeTalent => talentData.upgradeCount >= MaxTalentsUpgrade;

    static int MaxTalentsUpgrade => ConfigDataManager.configTalentData.MaxTalentsUpgrade;

    public void LoadTalentData()
    {
        var wasStored = Preferences.Current.GetString(talentDataKey).Length > 0;
        var stored = StoredRecord.Load<TalentData>(talentDataKey);
        talentData = stored ?? new();
        if (stored is not null)
            return;

        // A level grants its slot only once, so a damaged record would otherwise cost them all for good.
        if (wasStored)
            Preferences.Current.Delete(TalentsGrantedKey);
        CheckFirstTalent();
    }

    public void SaveTalentData() => StoredRecord.SaveAndFlush(talentDataKey, talentData);

    /// <summary>-1 for a talent not yet learnt.</summary>
    public int GetTalentLevel(ETalent talent) => HasTalent(talent) ? talentData.talents[(int)talent].level : -1;

    public int GetTalentUpgradeCount() => talentData.upgradeCount;

    public void UpgradeTalent(ETalent talent)
    {
        if (HasTalent(talent))
            talentData.talents[(int)talent].level++;
        UpTalentUpgradeCount();
    }

    public void UpTalentUpgradeCount()
    {
        talentData.upgradeCount++;
        SaveTalentData();
    }

    public void AddSlotTalentUpgrade()
    {
        if (talentData.upgradeSlot >= MaxTalentsUpgrade)
            return;

        talentData.upgradeSlot++;
        SaveTalentData();
    }

    /// <summary>Grants, once, the slots of the levels that were completed before there was a talent record.</summary>
    public void CheckFirstTalent()
    {
        if (GetFlag(TalentsGrantedKey))
            return;

        SetFlag(TalentsGrantedKey, true);
        for (var map = 0; map < GameConfig.MAP_COUNT; map++)
        {
            for (var level = map == 0 ? 4 : 0; level < GameConfig.LEVELS_PER_MAP - 1; level++)
            {
                if (GetCompletedLevel(level, 0, map) && talentData.upgradeSlot < MaxTalentsUpgrade)
                    talentData.upgradeSlot++;
            }
        }
        SaveTalentData();
    }

    bool HasTalent(ETalent talent) => (uint)talent < talentData.talents.Length;
}
