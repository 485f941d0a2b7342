using static AethraClash.Game.AnimationIndex;

namespace AethraClash.Game;

/// <summary>Plays a fighter's skeleton, and opens its attack box when an animation says "Hit".</summary>
public sealed class SpineAnimator : Component
{
    BaseCharacter character = null!;
    SkeletonData? data;

    public required Skeleton SkeletonAnimation { get; init; }

    public Node AttackCollier { get; private set; } = null!;

    /// <summary>Fetches the skeleton of the team's first slot; it is put on by the next <see cref="ChangeSkin"/>.</summary>
    public void GetDataAsset(bool isPlayer) =>
        data = isPlayer ? FighterSkeletons.Hero(GameManager.I.player) : FighterSkeletons.Fighter(GameManager.I.npc);

    /// <summary>Dresses the skeleton. The newcomer takes up whatever was being played.</summary>
    public void ChangeSkin(string name)
    {
        string playing = SkeletonAnimation.Current ?? IDLE;
        SkeletonAnimation.Load(data!, name);
        Restart(playing);
    }

    /// <summary>Starts an animation, unless it is the current one.</summary>
    public void Play(string name)
    {
        if (name != SkeletonAnimation.Current)
            Restart(name);
    }

    public void Restart(string name) => SkeletonAnimation.Play(name, loop: name is IDLE or "run");

    public void Clear() => SkeletonAnimation.Clear();

    protected override void OnCreate()
    {
        character = Node.Get<BaseCharacter>()!;
        AttackCollier = Node.Find(FighterTemplates.AttackBox)!;
        SkeletonAnimation.Started += OnStarted;
        SkeletonAnimation.Signalled += OnSignalled;
        SkeletonAnimation.Completed += _ => AttackCollier.Active = false;
    }

    static HitDataIndexName? SlotOf(string animation) =>
        animation switch
        {
            ATK_COMBO_0 => HitDataIndexName.ATK_COMBO_1,
            TELEPORT_ATK_UP => HitDataIndexName.ATK_COMBO_2,
            ATK_COMBO_2 => HitDataIndexName.ATK_COMBO_3,
            ATK_COMBO_3 or "Atk_Combo_3-Pelsor" => HitDataIndexName.ATK_COMBO_4,
            TELEPORT_ATK_DOWN or TELEPORT_ATK_BACK or ATK_COMBO_1 => HitDataIndexName.DASH_ATK,
            SUPER_ATK => HitDataIndexName.SUPER_ATK_1,
            SUPER_ATK_DASH => HitDataIndexName.SUPER_ATK_PUSH,
            COUNTER_PREPARE => HitDataIndexName.COUNTER_ATK,
            _ => null,
        };

    static bool LeavesHitsToItsMove(string animation) =>
        animation
            is "Skill_Ultimate_Tepperl"
                or "Skill_Vorn_Tepperl"
                or "Skill_Ultimate_Pelsor"
                or "2Skill_Vorn_Draveth4567"
                or "Normal_Skill_Brontez"
                or "Normal_Skill_Brontez2";

    void OnStarted(string animation)
    {
        AttackCollier.Active = false;
        // A dash strike is live from its first frame, so its slot cannot wait for the event.
        if (SlotOf(animation) == HitDataIndexName.DASH_ATK)
            OpenBox(animation);
    }

    void OnSignalled(string animation, string signal)
    {
        if (signal == "Hit" && !LeavesHitsToItsMove(animation))
            OpenBox(animation);
    }

    void OpenBox(string animation)
    {
        if (SlotOf(animation) is { } slot)
            character.SetHitDataIndex(slot);
        AttackCollier.Active = true;
    }
}
