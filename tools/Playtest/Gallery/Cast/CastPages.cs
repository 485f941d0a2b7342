using static AethraClash.Playtest.CastSheet;

namespace AethraClash.Playtest;

/// <summary>Every form of every hero.</summary>
sealed class HeroesPage : GalleryPage
{
    public override void Draw(Studio studio) =>
        Shoot(studio, null, 12, new(260, 310), () => Heroes.Select(hero => Figure(hero, 6)));
}

/// <summary>Every hero in black, where only the outline tells one from another.</summary>
sealed class SilhouettesPage : GalleryPage
{
    public override void Draw(Studio studio) =>
        Shoot(studio, null, 12, new(220, 260), () => Heroes.Select(hero => Figure(hero, 5, tint: Color.Black)));
}

/// <summary>Every computer fighter.</summary>
sealed class FightersPage : GalleryPage
{
    public override void Draw(Studio studio) =>
        Shoot(studio, null, 12, new(260, 300), () => Fighters.Select(fighter => Figure(fighter, 5)));
}

/// <summary>The chosen fighters large, each with its two portraits.</summary>
sealed class CloseUpPage : GalleryPage
{
    public override void Draw(Studio studio) =>
        Shoot(studio, null, 4, new(480, 540), () => Chosen("kivano").Select(WithPortraits));

    static Widget WithPortraits((SkeletonData Data, Skin Skin) fighter) =>
        Figure(fighter, 10.5f)
            .With(
                new Image(Portraits.Of(fighter.Data, fighter.Skin, bust: false)).Sized(72).At(Anchor.TopLeft),
                new Image(Portraits.Of(fighter.Data, fighter.Skin, bust: true)).Sized(120).At(Anchor.TopRight)
            );
}

/// <summary>The chosen fighters in the poses that show a gap at a joint or a part in the way.</summary>
sealed class KeyPosesPage : GalleryPage
{
    static readonly (string Animation, float Time)[] Moments =
    [
        ("idle_1_1", 0),
        ("Move_Forward", 0.5f),
        ("Atk_Combo_1", 0.1f),
        ("Atk_Combo_2", 0.1f),
        ("Block", 0.3f),
        ("Skill_Ultimate_1", 1),
        ("Hit_die", 1),
    ];

    public override void Draw(Studio studio) =>
        Shoot(
            studio,
            null,
            Moments.Length,
            new(290, 280),
            () =>
                from fighter in Chosen("kivano_1 selvane_2 brontal_3 draveth_4")
                from moment in Moments
                select Figure(fighter, 5.5f, moment.Animation, moment.Animation, moment.Time)
        );
}

/// <summary>A strip for each animation, through its keys, on the first of the chosen fighters.</summary>
sealed class AnimationsPage : GalleryPage
{
    const int Frames = 6;

    public override void Draw(Studio studio)
    {
        var fighter = Chosen("kivano_3")[0];
        Shoot(
            studio,
            null,
            2 * Frames,
            new(210, 220),
            () =>
                from animation in fighter.Data.Animations.DistinctBy(animation => animation.Keys)
                from time in Enumerable.Range(0, Frames).Select(frame => TimeOf(animation, frame))
                select Figure(fighter, 4.4f, $"{animation.Name} {time:0.00}", animation.Name, time)
        );
    }

    static float TimeOf(Animation animation, int frame)
    {
        var keys = animation.Keys;
        float place = (keys.Length - 1f) * frame / (Frames - 1);
        // The keys carry the drawing, so a frame that falls near one shows it.
        if (Math.Abs(place - MathF.Round(place)) < 0.1f * keys.Length - 0.1f)
            place = MathF.Round(place);
        return float.Lerp(keys[(int)place].Time, keys[(int)MathF.Ceiling(place)].Time, place % 1);
    }
}

/// <summary>The head icon and the bust of every skin.</summary>
sealed class PortraitsPage : GalleryPage
{
    public override void Draw(Studio studio) =>
        Shoot(studio, null, 12, new(250, 150), () => Heroes.Concat(Fighters).Select(Pair));

    static Widget Pair((SkeletonData Data, Skin Skin) fighter) =>
        new(
            new Image(Portraits.Of(fighter.Data, fighter.Skin, bust: false)).Sized(96).At(Anchor.Left),
            new Image(Portraits.Of(fighter.Data, fighter.Skin, bust: true)).Sized(144).At(Anchor.Right)
        );
}
