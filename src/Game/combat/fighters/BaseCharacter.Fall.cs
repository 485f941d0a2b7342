namespace AethraClash.Game;

// A member falls: the next comes in, or the fighter is dead until revived.
public abstract partial class BaseCharacter
{
    const float LieSeconds = 1;
    const float DropInSeconds = 0.4f;
    const float LeastRevivedShare = 0.3f;

    bool isSwitching;
    bool isLying;

    /// <summary>No member is left.</summary>
    public bool isDead { get; private set; }

    /// <summary>The last member has fallen, though the opponent's special move may still be playing out.</summary>
    public bool isIEDead { get; private set; }

    /// <summary>The share of its HP that each member comes back with.</summary>
    public static float RevivedShare =>
        ConfigDataManager.configTalentData.GetTalentValue(ETalent.RECOVER) + LeastRevivedShare;

    /// <summary>Dead, or between two members: nothing hits the fighter or changes its state.</summary>
    public bool IsDown => isDead || isLying;

    /// <summary>Revives the whole line-up.</summary>
    public virtual void Reborn()
    {
        foreach (var member in baseCharInfos)
            member.hp = (int)(RevivedShare * member.maxHP);
        isDead = isStrongSkill = isIEDead = false;
        hurtBox.Active = true;
        UpdateHpUI();
        RefreshBench();
    }

    public virtual void OnDead()
    {
        if (isIEDead)
            return;
        isIEDead = true;
        StartRoutine(Die());
    }

    public virtual void RebornWithCharStart()
    {
        ChangeState(deadState);
        isLying = true;
    }

    public virtual void RebornWithCharEnter() => PlayAnimation(AnimationIndex.DROP_IN);

    public virtual void RebornWithCharComplete()
    {
        isLying = false;
        if (Opponent.isDead && InGameManager.I.isEndBattle)
            OnWin();
        else
            ChangeState(idleState);
    }

    /// <summary>Settles what this side's defeat means for the battle.</summary>
    protected abstract void OnDefeat();

    void Fall()
    {
        if (isSwitching)
            return;

        int next = Array.FindIndex(baseCharInfos, member => member.hp > 0);
        if (next < 0)
            OnDead();
        else
            StartRoutine(SwitchAfterFall(next));
    }

    IEnumerable<Wait> SwitchAfterFall(int next)
    {
        var battle = InGameManager.I;
        isSwitching = true;
        battle.isFighting = false;
        InGameGUI.I.OnHideUI();
        while (Opponent.isStrongSkill)
            yield return Wait.NextFrame;

        RebornWithCharStart();
        yield return Wait.Seconds(LieSeconds);
        SwitchChar(next);
        RebornWithCharEnter();
        yield return Wait.Seconds(DropInSeconds);
        RebornWithCharComplete();

        isSwitching = false;
        InGameGUI.I.OnShowUI();
        // When both sides fall together, the fight waits for the later of the two.
        battle.isFighting = !Opponent.isSwitching && !battle.isEndBattle && !battle.playerP1.isDead;
    }

    IEnumerable<Wait> Die()
    {
        // A blow can land in the very step of the pause, and the revive offer must not open over the pause menu.
        while (Opponent.isStrongSkill || InGameManager.I is { pause: true, isEndBattle: false })
            yield return Wait.NextFrame;

        // Leaving the current state may reset the camera and the time scale, so it comes before the verdict.
        ChangeState(deadState);
        isDead = true;
        hurtBox.Active = false;
        if (!InGameManager.I.isEndBattle)
            OnDefeat();
    }
}
