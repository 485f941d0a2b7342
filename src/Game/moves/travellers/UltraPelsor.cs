namespace AethraClash.Game;

/// <summary>A burst around the owner that splits one hit into five ticks and an end hit with what is left over.</summary>
public sealed class UltraPelsor : SwellingMove
{
    const int Shares = 5;

    protected override Shape Area => Shape.Circle(owner.Position, height);

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        var whole = hitData;
        hitNormal = whole with { dame = whole.dame / Shares, pushForce = whole.pushForce / 100 };
        hitData = whole with { dame = whole.dame % Shares };
    }

    protected override void Act()
    {
        if (Strikes(Area, out var point))
            Strike(CountThenEnd(), point);
    }

    protected override string? EffectOf(Beat beat) => hitData.hitFx;

    protected override SoundIndex HitSound => hitData.hitSound;
}
