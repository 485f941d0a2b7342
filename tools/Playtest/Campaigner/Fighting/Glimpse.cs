namespace AethraClash.Playtest;

/// <summary>What one frame of a fight shows: poses, the gap, the bars and the buttons. Nothing of the computer's mind.</summary>
/// <param name="Gap">From the hero to the foe.</param>
/// <param name="InvitesStruggle">The foe is winding up a beam that the hero's ultra can push against.</param>
/// <param name="Relief">The key of a member on the bench who should take over.</param>
public readonly record struct Glimpse(
    bool IsFighting,
    Vector2 Gap,
    StateID Hero,
    StateID Foe,
    float Ki,
    bool CanUltimate,
    bool CanUltra,
    bool CanDash,
    bool InvitesStruggle,
    bool IsStruggle,
    Key? Relief
)
{
    const float SpentShare = 0.25f;

    public float Distance => Gap.Length();

    public bool IsFoeCasting => IsCast(Foe);

    public bool IsHeroCasting => IsCast(Hero);

    public static Glimpse Of(InGameManager battle)
    {
        var (hero, foe, buttons) = (battle.playerP1, battle.npcP2, InputNote.I);
        return new(
            battle.isFighting,
            foe.Position - hero.Position,
            hero.stateID,
            foe.stateID,
            hero.KI,
            CanUltimate: !buttons.lockVorn.Enable && !buttons.coolDownVorn.Enable,
            CanUltra: !buttons.lockUltra.Enable && !buttons.coolDownUltra.Enable,
            CanDash: !buttons.lockFlash.Enable,
            FacesBeamWithSweep(foe, hero.currentPowerData),
            IsStruggle: hero.ultraMoveState.hitUltimateMove,
            ReliefFor(hero)
        );
    }

    static bool IsCast(StateID state) => state is StateID.UltimateMoveStateID or StateID.UlTraMoveStateID;

    static bool FacesBeamWithSweep(BaseCharacter foe, CharacterInfo own)
    {
        var data = foe.currentPowerData;
        SpecialMoveData coming = foe.stateID == StateID.UlTraMoveStateID ? data.ultraMoveData : data.ultimateMoveData;
        return IsCast(foe.stateID)
            && MoveOf(coming)?.tag == BaseSkill.BeamTag
            && MoveOf(own.ultraMoveData)?.@class == nameof(UltraBeamBrontal);
    }

    static MoveTemplate? MoveOf(SpecialMoveData cast) =>
        cast.projectile is { } move ? MoveTemplate.Named(move.prefab[MoveTemplate.PathPrefix.Length..]) : null;

    static Key? ReliefFor(PlayerControl hero)
    {
        if (hero.currentCharInfo.HpShare > SpentShare)
            return null;

        foreach (var (seat, hub) in hero.hub.charHubs.Index())
        {
            if (hub is { canSelect: true, delay: <= 0 } && hero.baseCharInfos[hub.charSlot].hp > 2 * hero.HP)
                return Keys.Of(BattleControls.Bench[seat]);
        }
        return null;
    }
}
