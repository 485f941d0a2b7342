namespace AethraClash.Game;

/// <summary>The state of the skill buttons: their locks, their cool-downs and their notices. The HUD draws it.</summary>
public sealed class InputNote : SingletonMono<InputNote>
{
    /// <summary>A notice is to float up over the buttons.</summary>
    public event Action<string>? Noticed;

    /// <summary>Another hero has come in, whose icons the ultimate and ultra buttons are to show.</summary>
    public event Action<HeroDataRecord>? HeroChanged;

    public LockInput lockUltra { get; } = new();
    public LockInput lockVorn { get; } = new();
    public LockInput lockKi { get; } = new();
    public LockInput lockFlash { get; } = new();
    public CoolDownSkill coolDownVorn { get; } = new();
    public CoolDownSkill coolDownUltra { get; } = new();

    public void ShowNoti(string text) => Noticed?.Invoke(text);

    public void SetIconSkill()
    {
        if (ConfigDataManager.configHeroData.records.ElementAtOrDefault(GameManager.I.player) is not { } hero)
            return;
        lockUltra.isLock = !hero.isUnlockUltra();
        HeroChanged?.Invoke(hero);
    }
}
