/*
 * Works out the damage the computer's fighter takes, its rise through power levels, and its team
 * order. OnGetDame lowers HP by one of two formulas, depending on training mode. PowerUpLevel
 * swaps in the next level's figures, while LoadLevelPower reads the booster flag that OnGetDame
 * uses later.
 */
namespace AethraClash.Game;

// The strength of the computer's members, and the damage they take.
public sealed partial class NpcControl
{
    const float BoostedDamage = 1.2f;

    /// <summary>The player took the power booster into this fight.</summary>
    public bool isBoosterPower { get; private set; }

    protected override string Skin => ConfigDataManager.configFighterNPC.records[currentCharInfo.charId].skin_name;

    public bool IsMaxKi() => KI == maxKI;

    public override void OnGetDame(HitData hit, bool isHitBlock)
    {
        var game = GameManager.I;
        float damage = ShareTaken(isHitBlock) * hit.getDamage(InGameManager.I.playerP1.Level, game.player);
        if (!trainingMode)
        {
            float boost = isBoosterPower
                ? ConfigDataManager.configTalentData.GetTalentValue(ETalent.DMG_BOOSTER) + BoostedDamage
                : 1;
            // The floor of 1 makes even a blocked hit cost something: 0.4 becomes 1, and 7.9 is
            // cut to 7.
            HP -= (int)Math.Max(damage * boost, 1);
        }
        else if (!TutorialScene.isTutorial && game.rankPlayerTest != 0)
        {
            // The cast binds to damage alone, before the division: 50.7 at rank 2 gives 50 / 4. No
            // floor of 1 applies here.
            HP -= (int)damage / (2 * game.rankPlayerTest);
        }
    }

    /// <summary>Moves on to the member's next power level; the HP already lost stays lost.</summary>
    public void PowerUpLevel()
    {
        // Raised first, so that currentPowerData below means the new level and previousPowerData
        // the one just left.
        currentPowerLevel++;
        if (currentPowerData.animatorController != previousPowerData.animatorController)
            animator.ChangeSkin(Skin);
        currentCharInfo.maxKI = currentPowerData.getMaxKI_NPC();
        currentCharInfo.maxHP = currentPowerData.getMaxHP_NPC();
        // Adds only the growth of the maximum, so maxHP must be set before: 300 of 500 becomes 600
        // of 800, still 200 short.
        HP += MaxHP - previousPowerData.getMaxHP_NPC();
        LoadStateData();
        audioHandle.LoadAudio(currentPowerData.soundData);
    }

    protected override void LeadTeam(int charId)
    {
        var game = GameManager.I;
        // The old leader takes the newcomer's place, so npc is overwritten last: 5, 7, 9 with
        // charId 9 becomes 9, 7, 5.
        if (game.npc2 == charId)
            game.npc2 = game.npc;
        if (game.npc3 == charId)
            game.npc3 = game.npc;
        game.npc = charId;
    }

    protected override void LoadLevelPower()
    {
        FillBenchKi();
        isBoosterPower = GameManager.I.BoostPower;
        // Cleared once copied, so that the booster counts for one fight only.
        GameManager.I.BoostPower = false;
    }
}
