namespace AethraClash.Game;

public sealed partial class DataManager
{
    public const string talentDataKey = "quillan.talen.data";
    const string TalentsGrantedKey = "quillan.talen.data.first";
    const string DrawnTalentKey = "quillan.talen.drawn";

    public TalentData talentData { get; private set; } = new();

    public bool CanUpgradeTalent => talentData.upgradeCount < talentData.upgradeSlot;

    public bool IsMaxUpgradeTalent => talentData.upgradeCount >= MaxTalentsUpgrade;

    static int MaxTalentsUpgrade => ConfigDataManager.configTalentData.MaxTalentsUpgrade;

    public void LoadTalentData()
    {
        var wasStored = Preferences.Current.GetString(talentDataKey).Length > 0;
        var stored = StoredRecord.Load<TalentData>(talentDataKey);
        talentData = stored ?? new();
        if (stored is null)
        {
            // A level grants its slot only once, so a damaged record would otherwise cost them all for good.
            if (wasStored)
                Preferences.Current.Delete(TalentsGrantedKey);
            CheckFirstTalent();
        }
        GrantHeldTalent();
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

    /// <summary>Keeps a paid-for draw in the store until its spin has shown it, so that not even a crash loses it.</summary>
    public void HoldDrawnTalent(ETalent talent)
    {
        Preferences.Current.SetInt(DrawnTalentKey, (int)talent + 1);
        Preferences.Current.Flush();
    }

    /// <summary>Raises the talent that a spin drew, and lets go of the held draw in the same write.</summary>
    public void GrantDrawnTalent(ETalent talent)
    {
        Preferences.Current.Delete(DrawnTalentKey);
        UpgradeTalent(talent);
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

    /// <summary>A spin that the game never saw to its end, when it was closed without warning.</summary>
    void GrantHeldTalent()
    {
        var held = Preferences.Current.GetInt(DrawnTalentKey) - 1;
        if (held >= 0)
            GrantDrawnTalent((ETalent)held);
    }

    bool HasTalent(ETalent talent) => (uint)talent < talentData.talents.Length;
}
