namespace AethraClash.Game;

// The line-up, and the HP and KI of the member who is fighting.
public abstract partial class BaseCharacter
{
    public BaseCharInfo[] baseCharInfos { get; private set; } = [];

    public int currentChar { get; private set; }

    public int currentPowerLevel { get; protected set; }

    public BaseCharInfo currentCharInfo => baseCharInfos[currentChar];

    public CharacterInfo[] levelPowerInfo => currentCharInfo.levelPowerInfo;

    public CharacterInfo currentPowerData => levelPowerInfo[currentPowerLevel];

    public CharacterInfo previousPowerData => levelPowerInfo[currentPowerLevel - 1];

    public bool isMaxPowerLevel => currentPowerLevel == levelPowerInfo.Length - 1;

    public int Level => currentCharInfo.level;

    public int rankUp => currentCharInfo.rankUp;

    public int MaxHP => currentCharInfo.maxHP;

    public float maxKI => currentCharInfo.maxKI;

    /// <summary>No member has fallen.</summary>
    public bool AllRight => Array.TrueForAll(baseCharInfos, member => member.hp > 0);

    /// <summary>At zero or below, the next member comes in or the fighter dies.</summary>
    public int HP
    {
        get => currentCharInfo.hp;
        set
        {
            if (value < HP)
                hub.ShowHit();
            currentCharInfo.hp = value;
            UpdateHpUI();
            if (value <= 0)
                Fall();
        }
    }

    /// <summary>Not clamped: the last step of a charge or a combo may pass the maximum.</summary>
    public float KI
    {
        get => currentCharInfo.ki;
        set
        {
            currentCharInfo.ki = value;
            hub.SetKi(value, maxKI);
        }
    }

    /// <summary>Brings a member of the line-up in.</summary>
    public virtual void SwitchChar(int id)
    {
        int previous = currentChar;
        currentChar = id;
        currentPowerLevel = 0;
        var member = currentCharInfo;
        LeadTeam(member.charId);
        ShowMember(previous);
        LoadKillData();
        animator.GetDataAsset(member.isHero);
        animator.ChangeSkin(Skin);
        if (isIniting)
            return;
        effectSpam.SpawnFxChangeHero(Position);
        audioHandle.LoadAudio(currentPowerData.soundData);
    }

    /// <summary>The current member's skin.</summary>
    protected abstract string Skin { get; }

    /// <summary>Swaps the game's team slots so that the member who fights is in the first.</summary>
    protected abstract void LeadTeam(int charId);

    /// <summary>Sets the HP and KI that this side's members start the fight with.</summary>
    protected abstract void LoadLevelPower();

    protected void FillBenchKi()
    {
        foreach (var member in baseCharInfos.Skip(1))
            member.ki = member.maxKI;
    }

    /// <summary>
    /// Readies each member's moves, effects and pictures ahead of their first use, a piece at a time behind the loading
    /// overlay, since all of them at once would stall it.
    /// </summary>
    IEnumerable<Action> Preparations()
    {
        for (int member = 0; member < baseCharInfos.Length; member++)
        {
            int index = member;
            yield return () => LoadMoves(index);
            yield return () => RehearseLook(index);
        }
        foreach (var effect in effectSpam.Resting())
            yield return () => FighterEffectSpam.Rehearse(effect);
    }

    /// <summary>Has a member's moves make their effects, and gives the states back to the one who fights.</summary>
    void LoadMoves(int member)
    {
        int fighting = currentChar;
        currentChar = member;
        LoadStateData();
        currentChar = fighting;
        if (member != fighting)
            LoadKillData();
    }

    void RehearseLook(int member)
    {
        int fighting = currentChar;
        currentChar = member;
        string skin = Skin;
        currentChar = fighting;
        var info = baseCharInfos[member];
        var data = info.isHero ? FighterSkeletons.Hero(info.charId) : FighterSkeletons.Fighter(info.charId);
        var figure = new Skeleton(data, skin);
        figure.Play(AnimationIndex.IDLE);
        Pictures.Rehearse(figure, CameraSettings.Battle.CloseZoom);
    }

    void LoadCharInfo(int[] charIds, bool isHero)
    {
        baseCharInfos = Array.ConvertAll(charIds, id => isHero ? BaseCharInfo.OfHero(id) : BaseCharInfo.OfComputer(id));
        if (TutorialScene.isTutorial)
            FillBenchKi();
        LoadLevelPower();
    }
}
