/*
 * Walks a recipe's layers and sends the quads for one moment to the draw list. Paint picks the
 * layers due at an age, PaintCopies works out which emitted copies are alive, and PaintOne rolls a
 * copy's values, has Place build its space, then draws it or calls Paint again for a nested
 * recipe. Each moment is rebuilt from the age and the dice, so the order of the rolls matters: one
 * added in the middle changes those after it.
 */
namespace AethraClash.Engine;

/// <summary>Turns a recipe at an age into quads.</summary>
readonly partial struct EffectPainter(DrawList list, Matrix3x2 transform, EffectPath path)
{
    const int FlickersPerSecond = 24;

    public void Paint(EffectRecipe recipe, in EffectSpace space, float age, EffectDice dice)
    {
        for (int i = 0; i < recipe.Layers.Length; i++)
        {
            var layer = recipe.Layers[i];
            if (age < layer.Delay || age >= layer.EndTime)
                continue;
            if (layer.Emit is { } emitter)
                PaintCopies(layer, emitter, space, age - layer.Delay, dice.For(i));
            else
                PaintOne(layer, space, age - layer.Delay, default, dice.For(i));
        }
    }

    void PaintCopies(EffectLayer layer, EffectEmitter emitter, in EffectSpace space, float time, EffectDice dice)
    {
        if (!Matrix3x2.Invert(space.Placement * transform, out var toLocal))
            return;
        var down = Vector2.TransformNormal(-Vector2.UnitY, toLocal).Normalized();
        // Copy k is born at k / Rate, the first at once. With rate 10 for 1 second, taking off
        // 1e-4 gives 9 + 1 = 10 copies and no eleventh at the very end.
        int born = emitter.Rate > 0 ? (int)(Math.Min(time, emitter.Time - 1e-4f) * emitter.Rate) + 1 : 0;
        // With rate 10, a life of 0.5 and time 0.72, 0.22 * 10 + 1 is cut to 3: the copies born at
        // 0, 0.1 and 0.2 are gone.
        int dead = (int)Math.Max(0, (time - layer.LongestLife) * emitter.Rate + 1);
        // Indices below Count are the burst born at time 0, and the rest come at the rate. The
        // burst is skipped as a whole from LongestLife on.
        for (int i = time < layer.LongestLife ? 0 : emitter.Count + dead; i < emitter.Count + born; i++)
        {
            float age = i < emitter.Count ? time : Math.Max(0, time - (i - emitter.Count) / emitter.Rate);
            // Dice go by index, so a copy's rolls do not depend on how many older ones have gone.
            var own = dice.For(i);
            var flight = emitter.Fly(i, age, down, ref own);
            // Shifts the copy back to where the effect stood at its birth, so that it stays
            // behind.
            if (emitter.World)
                flight = flight with { Offset = flight.Offset + Vector2.TransformNormal(path.Behind(age), toLocal) };
            PaintOne(layer, space, age, flight, own);
        }
    }

    void PaintOne(EffectLayer layer, in EffectSpace outer, float age, EffectFlight flight, EffectDice dice)
    {
        float life = dice.Roll(layer.Life);
        // A copy may roll a shorter life than LongestLife. A trail goes on, as its life is the
        // span of path shown.
        if (age >= life && layer is { After: EffectEnding.End, Trail: null })
            return;
        // Age 2.5 in a life of 2 is share 0.25 when repeating, and 1 otherwise.
        float share = layer.After == EffectEnding.Repeat ? age / life % 1 : Math.Min(age / life, 1);
        float size = dice.Roll(layer.Size);
        var space = Place(layer, outer, size, age, share, flight, ref dice);
        if (space.Tint.A <= 0)
            return;
        if (layer.Nested != null)
        {
            Paint(layer.Nested, space, age, dice);
            return;
        }

        // Starts at a rolled sprite and steps on at Fps; an Fps of 0 keeps the rolled one.
        int frame = dice.Below(layer.Sprites.Length) + (int)(age * layer.Fps);
        var sprite = layer.Sprites[frame % layer.Sprites.Length];
        var brush = new Brush(sprite, space, layer.Color?.At(share, space.Palette));
        if (layer.Sprite != null)
            PaintSprite(brush, size);
        else if (layer.Line != null)
            PaintLine(layer, brush, size, age);
        else if (layer.Bolt != null)
            PaintBolt(layer, brush, size, age, dice);
        else
            PaintTrail(layer, brush, size, life);
    }

    /// <summary>The space of one copy of a layer at a share of its life.</summary>
    static EffectSpace Place(
        EffectLayer layer,
        in EffectSpace outer,
        float size,
        float age,
        float share,
        EffectFlight flight,
        ref EffectDice dice
    )
    {
        // Pulse.X is the swing and Pulse.Y the beats a second: (0.2, 3) runs between 0.8 and 1.2
        // three times a second.
        float pulse = 1 + layer.Pulse.X * float.SinPi(2 * layer.Pulse.Y * age);
        float tumble = float.CosPi(2 * dice.Roll(layer.Tumble) * age);
        // A strip's size and pulse are its thickness alone; a nested effect's size is a factor on all of it.
        bool isStrip = layer is { Sprite: null, Nested: null };
        // Divided out of the length handed on below: at size 2, length 6 becomes 3 units that
        // still cover 6.
        float factor = layer.Nested == null ? 1 : size;
        var scale =
            factor
            * layer.Scale.At(share)
            * new Vector2(
                layer.ScaleX.At(share) * (1 + flight.Stretch) * (isStrip ? 1 : pulse),
                layer.ScaleY.At(share) * pulse * tumble
            );
        float degrees = dice.Roll(layer.Rotation) + layer.Turn.At(share) + dice.Roll(layer.Spin) * age + flight.Heading;
        var position = new Vector2(layer.X.At(share) + layer.Along.At(share) * outer.Length, layer.Y.At(share));
        float flicker = 1 - layer.Flicker * dice.For((int)(age * FlickersPerSecond)).Next();
        // Row vectors meet the left matrix first: the copy's own scale, turn and flight, then the
        // layer's flatten and position, then the outer space. Flatten therefore squashes a shape
        // that is already turned.
        return new(
            Maths.Placement(flight.Offset, degrees, scale)
                * Maths.Placement(position, 0, new(1, layer.Flatten))
                * outer.Placement,
            outer.PeakScale * (layer.Nested == null ? 1 : layer.Size.Max) * layer.Scale.Peak,
            layer.Length is { } length ? dice.Roll(length) : outer.Length / factor,
            layer.Palettes.Length > 0 ? layer.Palettes[dice.Below(layer.Palettes.Length)] : outer.Palette,
            outer.Tint.Faded(Math.Clamp(layer.Opacity.At(share), 0, 1) * flicker),
            layer.Additive ? outer.Style | DrawStyle.Additive : outer.Style
        );
    }

    void PaintSprite(in Brush brush, float width)
    {
        // The scale comes from the whole sprite and the corners from the picture's own bounds, so
        // a trimmed plate keeps its place and size. The minus below turns y-down art upright.
        float unit = width / brush.Sprite.Bounds.Width;
        var placement = Matrix3x2.CreateScale(unit, -unit) * brush.Space.Placement;
        var (min, max) = brush.Picture.Bounds;
        var color = brush.Color;
        list.Draw(
            brush.Picture,
            new(Vector2.Transform(min, placement), new(0, 0), color),
            new(Vector2.Transform(new(max.X, min.Y), placement), new(1, 0), color),
            new(Vector2.Transform(max, placement), new(1, 1), color),
            new(Vector2.Transform(new(min.X, max.Y), placement), new(0, 1), color),
            transform,
            unit * brush.Space.PeakScale,
            brush.Space.Style
        );
    }

    /// <summary>A sprite and the colours it is drawn in: its palette, or one flat colour over every plate.</summary>
    readonly struct Brush
    {
        public Brush(EffectSprite sprite, EffectSpace space, Color? flat)
        {
            (Sprite, Space) = (sprite, space);
            Picture = sprite.InTones(flat == null ? space.Palette : null);
            // A lone plate takes its tone as a tint; merged plates were painted in theirs.
            Color = (flat ?? (Picture is EffectPlate plate ? space.Palette[plate.Tone] : Color.White)) * space.Tint;
        }

        public EffectSprite Sprite { get; }
        public EffectSpace Space { get; }

        /// <summary>The sprite as one picture.</summary>
        public Picture Picture { get; }

        public Color Color { get; }
    }
}
