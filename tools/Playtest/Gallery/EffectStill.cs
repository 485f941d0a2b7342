namespace AethraClash.Playtest;

/// <summary>One moment of an effect, frozen.</summary>
sealed class EffectStill(Quad[] quads, Vector2 origin) : IVisual
{
    const float Stage = 10_000;
    const float LoopSeconds = 1.2f;

    // The effect is carried along as it plays, which only its trails show.
    const float Speed = 300;

    /// <summary>Around all but its halos, relative to the effect's origin.</summary>
    public Rect Bounds
    {
        get
        {
            // An effect of nothing but halos, such as a stage's fireflies, is framed by them.
            bool haloOnly = quads.All(quad => quad.Style.HasFlag(DrawStyle.Additive));
            var corners = quads
                .Where(quad => haloOnly || !quad.Style.HasFlag(DrawStyle.Additive))
                .SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D })
                .Select(corner => corner.Position - origin)
                .ToList();
            return new(corners.Aggregate(Vector2.Zero, Vector2.Min), corners.Aggregate(Vector2.Zero, Vector2.Max));
        }
    }

    /// <summary>Stills of one play, closer together at the start, where most happens.</summary>
    public static IEnumerable<EffectStill> Film(Effect effect, int count)
    {
        var list = new DrawList { Projection = Matrix3x2.Identity };
        float seconds = float.IsFinite(effect.Duration) ? effect.Duration * 0.65f : LoopSeconds;
        for (int taken = 0; taken < count; )
        {
            effect.Advance(1 / 120f);
            var origin = new Vector2(Stage / 4 + effect.Age * Speed, Stage / 2);
            list.Reset(new(Stage));
            effect.Draw(list, Matrix3x2.CreateTranslation(origin), Color.White);
            if (effect.Age < seconds * MathF.Pow((taken + 1f) / count, 1.4f))
                continue;
            taken++;
            yield return new(list.Quads.ToArray(), origin);
        }
    }

    public void Advance(float seconds) { }

    public void Draw(DrawList list, in Matrix3x2 transform, Color tint, DrawStyle style = default)
    {
        var placement = Matrix3x2.CreateTranslation(-origin) * transform;
        foreach (var quad in quads)
            list.Draw(quad.Picture, quad.A, quad.B, quad.C, quad.D, placement, quad.Scale, quad.Style);
    }
}
