namespace AethraClash.Game;

/// <summary>A message that re-triggers a fighter's current state. Messages never change, so each is made once.</summary>
public abstract record ReloadStateParam;

/// <summary>Tells an attacker what became of its blow.</summary>
public sealed record AtkReloadParam(bool isHitOP, bool isHitBlock) : ReloadStateParam
{
    public static AtkReloadParam Landed { get; } = new(isHitOP: true, isHitBlock: false);
    public static AtkReloadParam Blocked { get; } = new(isHitOP: false, isHitBlock: true);
}

/// <summary>Tells a fighter how its special move is going.</summary>
public sealed record SuperSkillReloadParam(bool isEndSkill, bool isHitSuperSkill, bool isLosehitFight)
    : ReloadStateParam
{
    public static SuperSkillReloadParam Over { get; } = new(true, false, false);
    public static SuperSkillReloadParam Struggle { get; } = new(false, true, false);
    public static SuperSkillReloadParam StruggleLost { get; } = new(true, true, true);
}
