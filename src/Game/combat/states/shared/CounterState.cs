/*
 * Holds a counter stance that has two phases sharing one clock. Entry raises canCounterAtk and
 * slides the fighter for moveTime; ReloadState then marks the stance as struck and restarts the
 * clock. From there the slide stops, and shots and effects spawn as their times come, until a
 * derived state leaves and the flag is lowered.
 */
namespace AethraClash.Game;

/// <summary>A stance that answers the next light blow with a blow and a shot of its own.</summary>
public abstract class CounterState(BaseCharacter parent) : FighterState(parent, StateID.CounterStateID)
{
    Vector2 counterDirection;
    float counterSpeed;
    int spawnProjectileIndex;
    int spawnFXIndex;

    protected CounterStateData Data => PowerData.counterStateData;

    /// <summary>The stance has been struck and is striking back.</summary>
    protected bool CounterActive { get; private set; }

    public override void LoadData()
    {
        Fighter.effectSpam.AddNewPrefabs(Data.projectile);
        Fighter.effectSpam.AddNewPrefabs(Data.particleFx);
    }

    public override void EnterState()
    {
        Fighter.canCounterAtk = true;
        Fighter.PlayAnimation(AnimationIndex.COUNTER_PREPARE);
        Fighter.PlaySound(SoundIndex.COUNTER);
        CounterActive = false;
        RunTime = 0;
        // Only entry rewinds the spawn indices, so a repeated trigger does not spawn again what is
        // already out.
        spawnProjectileIndex = spawnFXIndex = 0;
        counterSpeed = Data.spd;
        counterDirection = Fighter.GetAtkDirection();
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        CounterActive = true;
        // Spawn times and counterTime count from the blow received, not from the start of the
        // stance.
        RunTime = 0;
        Fighter.PlayAnimation(AnimationIndex.COUNTER);
        Fighter.ForceFacingEnemy();
    }

    public override void ExcuseState()
    {
        if (CounterActive)
        {
            // A loop, because several spawns can fall due within one long frame.
            while (TimedSpawn.TakeDue(Data.projectile, ref spawnProjectileIndex, RunTime) is { } projectile)
                Fighter.SpawnMove(projectile, Fighter.GetAtkDirection()).StartSkill(Fighter);
            while (TimedSpawn.TakeDue(Data.particleFx, ref spawnFXIndex, RunTime) is { } effect)
                Fighter.Spawn(effect, Fighter.GetAtkDirection());
        }
        else if (RunTime < Data.moveTime)
        {
            Mover.moveATK(counterDirection * counterSpeed * Time.Delta);
            // Friction here is the share of speed kept each frame: at 0.9, 100 becomes 90 and then
            // 81.
            counterSpeed *= Data.friction;
        }

        RunTime += Time.Delta;
    }

    public override void ExitState() => Fighter.canCounterAtk = false;
}
