namespace AethraClash.Playtest;

// The first battle, played as its guide says.
public sealed partial class Player
{
    public Player UntilLesson() => Until(() => TutorialScene.isTutorial && TutorialScene.I.CurrentLesson is not null);

    /// <summary>Works the key that the lesson on screen names until that lesson is over.</summary>
    public Player FollowLesson()
    {
        const int MostTries = 100;
        var lesson = TutorialScene.I.CurrentLesson;
        for (int tries = 0; lesson is not null && TutorialScene.I.CurrentLesson == lesson; tries++)
        {
            if (tries == MostTries)
                throw new PlayException($"The lesson {lesson.TextKey} does not end.");
            Hold(KeyFor(lesson), lesson.IsStick ? 0.1 : 0.25);
        }
        return this;
    }

    /// <summary>Follows whatever lessons are left, until the fight proper has begun.</summary>
    public Player FollowLessons()
    {
        Until(() => TutorialScene.isTutorial);
        while (TutorialScene.isTutorialUI)
            Until(() => TutorialScene.I.CurrentLesson is not null || !TutorialScene.isTutorialUI).FollowLesson();
        return this;
    }

    /// <summary>From a first start to the knock-out that ends the first battle.</summary>
    public Player PlayFirstBattle() => FollowLessons().Brawl();

    internal Key KeyFor(Lesson lesson) => lesson.IsStick ? KeyTowardsEnemy() : Enum.Parse<Key>(lesson.KeyLegend);

    Key KeyTowardsEnemy()
    {
        var gap = Enemy.Position - Hero.Position;
        if (Math.Abs(gap.X) > Math.Abs(gap.Y))
            return gap.X > 0 ? Engine.Key.D : Engine.Key.A;
        return gap.Y > 0 ? Engine.Key.W : Engine.Key.S;
    }
}
