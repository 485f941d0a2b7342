namespace AethraClash.Engine;

/// <summary>
/// A recipe of content/effects, playing. Its picture is worked out from its age whenever it is drawn, so one that is
/// never drawn costs an addition a step.
/// </summary>
public sealed class Effect : IVisual
{
    const float FadeSeconds = 0.15f;

    EffectPath? path;
    EffectDice dice;
    float stoppedAt;

    /// <param name="name">A file of content/effects without its extension, such as "ui/confetti".</param>
    /// <param name="palette">A name of content/effect-palettes.json, in place of the recipe's own.</param>
    public Effect(string name, string? palette = null)
        : this(EffectRecipe.Named(name))
    {
        if (palette != null)
            (Palette, HasOwnPalette) = (EffectPalette.Named(palette), true);
    }

    public Effect(EffectRecipe recipe)
    {
        Recipe = recipe;
        Palette = recipe.Colors;
        HasOwnPalette = recipe.Palette != null;
        Restart();
    }

    /// <summary>Every recipe there is.</summary>
    public static IEnumerable<string> Names => EffectRecipe.Names;

    public EffectPalette Palette { get; set; }

    /// <summary>Whether its recipe or its maker named a palette, rather than leaving that to whoever shows it.</summary>
    public bool HasOwnPalette { get; }

    /// <summary>How far lines and bolts reach along +x, and where layers placed "along" it stand.</summary>
    public float Length { get; set; } = 100;

    /// <summary>Enlarges everything but <see cref="Length"/>.</summary>
    public float Scale { get; set; } = 1;

    /// <summary><see cref="Scale"/> in the units of the recipe's "thickness".</summary>
    public float Thickness
    {
        get => Scale * Recipe.Thickness;
        set => Scale = value / Recipe.Thickness;
    }

    public float Age { get; private set; }

    /// <summary>Infinite for an effect that runs until it is stopped.</summary>
    public float Duration => Recipe.Duration;
    public bool IsFinished => Age >= Math.Min(Duration, stoppedAt + FadeSeconds);

    public EffectRecipe Recipe { get; }

    /// <summary>Plays from the start, with new random numbers.</summary>
    public void Restart()
    {
        (Age, stoppedAt) = (0, float.PositiveInfinity);
        dice = new EffectDice().For(Runtime.Shared<Plays>().Count++);
        path?.Clear();
    }

    /// <summary>Fades it out quickly, after which it is finished.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Age);

    /// <summary>Ends it at once, so that it shows nothing until it is restarted.</summary>
    public Effect Finish()
    {
        stoppedAt = float.NegativeInfinity;
        return this;
    }

    public void Advance(float seconds) => Age += seconds;

    public void Draw(DrawList list, in Matrix3x2 transform, Color tint, DrawStyle style = default)
    {
        if (IsFinished || Scale <= 0)
            return;
        (path ??= new()).Record(Age, transform.Translation);
        tint = tint.Faded(Math.Min(1, 1 - (Age - stoppedAt) / FadeSeconds));
        var space = new EffectSpace(Matrix3x2.CreateScale(Scale), Scale, Length / Scale, Palette, tint, style);
        new EffectPainter(list, transform, path).Paint(Recipe, space, Age, dice);
    }

    sealed class Plays
    {
        public int Count;
    }
}
