namespace AethraClash.Game;

/// <summary>One side's part of the HUD: who is fighting, their HP and KI, the bench, and the hits they are taking.</summary>
public sealed partial class Hub : Widget
{
    /// <summary>How long the trail holds before it falls.</summary>
    public const float DelayTime = 0.8f;

    const float TrailSpeed = 0.3f;
    const float LowHp = 0.5f;

    /// <summary>The pause that a special move may add between two hits of a combo.</summary>
    const float SpecialMoveGrace = 1;

    float mLastTime;
    double lastHitTime = double.NegativeInfinity;
    int maxHp;

    public bool isPlayer { get; }

    /// <summary>The hits on this side are counted up on screen.</summary>
    public bool isShowHit { get; init; }

    /// <summary>The longest gap between the hits of one combo.</summary>
    public float hitTimer { get; init; } = 0.5f;

    public int hitCount { get; private set; }

    public void SetAvatar(int charId, bool isHero)
    {
        var fighter = Likeness.Of(charId, isHero);
        (IMG_AVATAR.Picture, txtName.Text, rank.Rank) = (fighter.Head, fighter.Name, fighter.Rank);
    }

    /// <summary>Sets the HP that a full bar stands for in its caption.</summary>
    public void SetMaxHp(int maxHp) => this.maxHp = maxHp;

    /// <param name="hp_">The share of the bar that is left.</param>
    public void SetHp(float hp_)
    {
        if (IMG_HP.Fill > IMG_DELAYHP.Fill || mLastTime < 0)
            IMG_DELAYHP.Fill = IMG_HP.Fill;
        mLastTime = DelayTime;
        IMG_HP.Fill = hp_;
        IMG_HP.Tone = hp_ > LowHp ? Tone.Green : Tone.Gold;
        txtHp.Set($"{(int)MathF.Round(IMG_HP.Fill * maxHp):N0} / {maxHp:N0}");
    }

    public void SetKi(float ki_, float maxKi)
    {
        TXT_KI.Set((int)ki_);
        IMG_KI.Fill = ki_ / maxKi;
    }

    /// <summary>A hit has landed on this side's fighter.</summary>
    public void ShowHit()
    {
        if (!isShowHit)
            return;

        BaseCharacter attacker = isPlayer ? InGameManager.I.npcP2 : InGameManager.I.playerP1;
        float longestGap = hitTimer + (attacker.isStrongSkill ? SpecialMoveGrace : 0);
        bool continues = Time.Now - lastHitTime < longestGap;
        if (continues && attacker.isStrongSkill)
            Log.Info($"----------------------------------->> skip time combo, hit:{hitCount}");
        hitCount = continues ? hitCount + 1 : 1;
        lastHitTime = Time.Now;
        Combo.Show(hitCount);
    }

    protected override void Tick(float seconds)
    {
        if ((mLastTime -= Time.Delta) < 0)
            IMG_DELAYHP.Fill = Math.Max(IMG_HP.Fill, IMG_DELAYHP.Fill - TrailSpeed * Time.Delta);
    }
}
