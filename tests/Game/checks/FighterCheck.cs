/*
 * Builds every move and loads every hero and enemy, so that a ContentException on the way becomes
 * a finding. The effect and move templates are registered first, because building moves and
 * looking up their prefabs depend on them. CheckFighter serves heroes and enemies alike and
 * compares a fighter's data with the skeleton that draws it. The camera's limits are checked last,
 * on their own.
 */
namespace AethraClash.Game.Tests;

/// <summary>Every fighter and move can be put together, and names only animations, hits and templates that exist.</summary>
public sealed class FighterCheck : ContentCheck
{
    /// <summary>
    /// A fighter may lack a hit for these slots; each other value of the enum needs one.
    /// </summary>
    static readonly HitDataIndexName[] UnusedSlots = [HitDataIndexName.NONE, HitDataIndexName.SUPER_ATK_2];

    protected override void Check()
    {
        Effects.RegisterTemplates();
        MoveTemplate.Register();
        foreach (var name in MoveTemplate.Names)
            In($"moves/{name}.json", () => Templates.Build(MoveTemplate.PathPrefix + name));

        foreach (var (id, row) in ConfigDataManager.configHeroData.records.Index())
            In($"fighters/heroes/{row.levelData}.json", () => CheckHero(id));
        foreach (var (id, row) in ConfigDataManager.configFighterNPC.records.Index())
            In(
                $"fighters/enemies/{row.level_data}.json",
                () => CheckFighter(CharacterInfo.OfComputer(id), FighterSkeletons.Fighter(id))
            );

        Json<CameraSettings>("battle/camera.json", CheckCamera);
    }

    void CheckHero(int id)
    {
        var hero = CharacterInfo.OfHero(id);
        Expect(hero.ID == id, "ID");
        CheckFighter(hero, FighterSkeletons.Hero(id));
    }

    void CheckFighter(CharacterInfo fighter, SkeletonData skeleton)
    {
        Expect(EffectPalette.All.ContainsKey(fighter.element), "element");
        Expect(fighter.atkData.Length == AtkComboState.StepCount, "atkData");
        foreach (var slot in Enum.GetValues<HitDataIndexName>().Except(UnusedSlots))
            Expect(fighter.FindHit(slot) is not null, "hitDataList", $"there is no {slot}");
        // A hit that can break a block must be of type Broken, but a Broken hit need not break
        // blocks.
        foreach (var hit in fighter.hitDataList)
            Expect(!hit.canBreakBlock || hit.hitType == HitType.Broken, $"{hit.index}");

        SpecialMoveData[] specials = [fighter.ultimateMoveData, fighter.ultraMoveData];
        // Gathers the names shared by all fighters and those from this fighter's own data. The
        // public fields of AnimationIndex are read without an instance and cast, so each must be a
        // static string.
        string[] animations =
        [
            .. typeof(AnimationIndex).GetFields().Select(name => (string)name.GetValue(null)!),
            fighter.animIdle,
            fighter.normalMoveData.anim0,
            fighter.normalMoveData.anim1,
            .. fighter.atkData.Select((step, index) => step.AnimationOf(index)),
            .. specials.SelectMany(special => special.anims.Append(special.anim)),
        ];
        // Except also drops repeats, so a missing name that several moves use is reported once.
        foreach (var absent in animations.Except(skeleton.Animations.Select(animation => animation.Name)))
            Report("animations", $"there is no \"{absent}\"");

        var moves = specials
            .SelectMany(special => special.projectiles.Append(special.projectile))
            .Concat(fighter.counterStateData.projectile);
        // A missing projectile is a finding too, shown with an empty name.
        foreach (var move in moves)
            Expect(move is not null && Templates.Exists(move.prefab), "moves", $"there is no \"{move?.prefab}\"");
    }

    void CheckCamera(CameraSettings camera)
    {
        // The width of a 4:3 view whose half height is the given size, less one body. A size of 3
        // shows 8 units across before the body is taken off.
        static float RoomAt(float size) => 2 * size * 4 / 3 - FighterTemplates.BodySize.X;
        Expect(camera.minCamWidth < RoomAt(camera.orthographicSizeMin), "minCamWidth");
        Expect(camera.maxCamWidth < RoomAt(camera.orthographicSizeMax), "maxCamWidth");
    }
}
