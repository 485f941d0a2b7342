/*
 * Plays one-layer effects written as JSON and checks the quads they put in a draw list. Play wraps
 * a layer's text into a recipe, the test advances the effect, and Draw or Fly renders it into the
 * shared list. Positions are drawn shifted by Origin, and AssertAt adds the same shift to the
 * expected value. The later tests cover pooled templates and run each named effect for allocations
 * and use of the game's random numbers.
 */
using System.Text.Json;

namespace AethraClash.Engine.Tests;

public sealed class EffectTests : EngineTest
{
    readonly DrawList list = new() { Projection = Matrix3x2.Identity };

    /// <summary>
    /// Keys without a share are spread evenly between their neighbours. In "0 &gt; 10 &gt; 4" the
    /// 10 sits at 0.5, so 0.75 is halfway down to 4 and gives 7. With 10 at 0.2, the 20 falls at
    /// 0.6. inQuad squares the share: 8 * 0.25 = 2. Before its first key a curve holds that key's
    /// value.
    /// </summary>
    [Theory]
    [InlineData("3", 0.7f, 3)]
    [InlineData("0 > 10 > 4", 0.75f, 7)]
    [InlineData("0 > 10 @0.2 > 20 > 0", 0.6f, 20)]
    [InlineData("0 > 8 inQuad", 0.5f, 2)]
    [InlineData("5 @0.5 > 9", 0.2f, 5)]
    public void A_curve_passes_through_its_keys(string curve, float share, float value)
    {
        var effect = Play($""" "sprite": "glow", "life": 1, "x": "{curve}" """);

        effect.Advance(share);

        AssertAt(new(value, 0), Centre(Draw(effect, Matrix3x2.Identity)[0]));
    }

    [Theory]
    [InlineData(""" "sprite": "nothing" """, "no sprite")]
    [InlineData(""" "sprite": "glow", "line": "beam" """, "shows one")]
    [InlineData(""" "sprite": "glow", "palette": "plaid" """, "no palette")]
    [InlineData(""" "sprite": "glow", "size": "5..2" """, "not a range")]
    [InlineData(""" "sprite": "glow", "scale": "0 > 1" """, "needs a life")]
    [InlineData(""" "sprite": "glow", "life": 1, "x": "0 > 1 @0.6 > 2 @0.3 > 3" """, "must rise")]
    [InlineData(""" "sprite": "glow", "emit": { "rate": 5 } """, "must end")]
    public void A_faulty_layer_is_refused(string layer, string reason) =>
        Assert.Contains(reason, Assert.Throws<JsonException>(() => Play(layer)).Message);

    /// <summary>
    /// Ages include the delay of 0.1. At 0.45 the emitter is 0.35 old: the burst of 3 lives, and
    /// the rate has added particles at 0, 0.1, 0.2 and 0.3. At 0.65 the burst and the first of
    /// those have outlived their 0.5, leaving 5. At 1.45 just the one born at 0.9 remains, since
    /// none is born at the end time itself.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.15f, 3 + 1)]
    [InlineData(0.45f, 3 + 4)]
    [InlineData(0.65f, 5)]
    [InlineData(1.45f, 1)]
    [InlineData(1.55f, 0)]
    public void An_emitter_keeps_its_count_and_rate(float age, int alive)
    {
        var effect = Play(
            """ "sprite": "glow", "delay": 0.1, "life": 0.5, "emit": { "count": 3, "rate": 10, "time": 1 } """
        );

        effect.Advance(age);

        Assert.Equal(alive, Draw(effect, Matrix3x2.Identity).Length);
    }

    [Fact]
    public void Particles_fly_with_the_effect_but_fall_down_the_screen()
    {
        var effect = Play(
            """ "sprite": "glow", "life": 2, "emit": { "count": 1, "direction": 0, "speed": 30, "gravity": 20 } """
        );

        effect.Advance(1);

        // In one second the particle flies 30 along the effect's direction, which the half turn
        // makes -30. Gravity adds 20 / 2 = 10 downwards and is not turned with the effect.
        AssertAt(new(-30, -10), Centre(Draw(effect, Matrix3x2.CreateRotation(MathF.PI))[0]));
    }

    [Theory]
    [InlineData("true", 0)]
    [InlineData("false", 60)]
    public void Only_world_particles_stay_behind(string world, float x)
    {
        var effect = Play($$""" "sprite": "glow", "life": 1, "emit": { "count": 1, "world": {{world}} } """);
        // This draw shows the effect at the origin before it moves, so the shift of 60 in the
        // later draw leaves a world particle behind.
        Draw(effect, Matrix3x2.Identity);

        effect.Advance(0.5f);

        AssertAt(new(x, 0), Centre(Draw(effect, Matrix3x2.CreateTranslation(60, 0))[0]));
    }

    [Fact]
    public void A_scrolling_line_covers_its_length_without_gaps_at_any_thickness()
    {
        var effect = Play(""" "line": "haze", "size": 1, "tile": 3, "scroll": 2 """);
        (effect.Length, effect.Thickness) = (135, 12);

        effect.Advance(0.1f);

        var quads = Draw(effect, Matrix3x2.Identity);
        Assert.True(quads.Length >= 4);
        AssertAt(new(0, 6), quads[0].A.Position);
        AssertAt(new(135, -6), quads[^1].C.Position);
        // Each quad must begin where the one before it ends. Origin is taken off one side because
        // AssertAt adds it back.
        Assert.All(quads.Zip(quads.Skip(1)), pair => AssertAt(pair.First.B.Position - Origin, pair.Second.A.Position));
    }

    [Fact]
    public void A_sprites_plates_are_drawn_as_one_picture_in_the_palettes_tones_and_each_is_trimmed()
    {
        var effect = Play(""" "sprite": "burst-1" """);
        var ice = effect.Palette = EffectPalette.Named("ice");

        var quad = Assert.Single(Draw(effect, Matrix3x2.Identity));
        var parts = quad.Picture.Parts!;

        // The tones sit in the parts' tints, so the quad itself has to stay white or they would be
        // coloured twice.
        Assert.Equal(Color.White, quad.A.Color);
        Assert.Equal([ice.Dark, ice.Main, Color.White], parts.Select(part => part.Tint));
        Assert.True(parts[2].Picture.Size.X < parts[0].Picture.Size.X * 0.6f);
        Assert.True(parts[2].Uv.Width < 0.6f);
        // Setting the same palette again must give the very same picture, not a newly composed
        // equal one.
        effect.Palette = EffectPalette.Named("ice");
        Assert.Same(quad.Picture, Draw(effect, Matrix3x2.Identity)[0].Picture);
    }

    [Fact]
    public void A_template_removes_itself_when_it_has_played_and_starts_afresh()
    {
        Effects.RegisterTemplates();
        var pool = Scenes.Root.Add(new Node()).Attach(new NodePool("Effects"));
        var (spark, aura) = (pool.Spawn("Effects/hit-light:ice"), pool.Spawn("Effects/aura-charge"));
        var loose = Templates.Create("Effects/hit-light");

        Step(120);
        Assert.Equal((false, true, false), (pool.IsSpawned(spark), pool.IsSpawned(aura), loose.IsAlive()));

        // A charging aura does not end by itself, so it is stopped here and has 12 steps to fade.
        // The spark, spawned again from the same instance, must still be playing by then, which
        // shows that its age was reset.
        aura.Get<EffectRenderer>()!.Effect.Stop();
        Assert.Same(spark, pool.Spawn("Effects/hit-light:ice"));
        Step(12);
        Assert.Equal((true, false), (pool.IsSpawned(spark), pool.IsSpawned(aura)));
    }

    [Fact]
    public void Every_recipe_draws_without_allocating_or_touching_the_games_dice()
    {
        float firstRoll = Rng.Value;
        // A second runtime starts its dice from the same seed. If no effect rolls them, the next
        // roll at the end repeats the first one.
        using var sameSeed = new Runtime();
        Assert.NotEmpty(Effects.LoadAll());
        // A crowded frame first, so that the list has no need to grow later.
        Draw(Play(""" "sprite": "glow", "emit": { "count": 2000 } """), Matrix3x2.Identity);

        Assert.All(
            Effect.Names,
            name =>
            {
                var effect = new Effect(name);
                // The first flight fills caches and compiles code, so that the second one, which
                // is measured, shows what an effect costs in steady play.
                Assert.True(Fly(effect) > 0, "It shows nothing.");
                long before = GC.GetAllocatedBytesForCurrentThread();
                Fly(effect);
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        );
        Assert.Equal(firstRoll, Rng.Value);
    }

    /// <summary>
    /// The layer is given without its braces, which are added here. Faults surface as exceptions
    /// from this call.
    /// </summary>
    static Effect Play(string layer) =>
        new(JsonSerializer.Deserialize<EffectRecipe>($$"""{ "layers": [{ {{layer}} }] }""", Content.JsonOptions)!);

    static Vector2 Centre(Quad quad) => (quad.A.Position + quad.C.Position) / 2;

    // The list's clip starts at the origin, so everything is drawn well inside it.
    static Vector2 Origin => new(2000);

    static void AssertAt(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected + Origin, actual) < 0.05f, $"{actual}");

    /// <summary>
    /// Flies the effect for one second in steps of 0.05 while moving it at 300 units a second, so
    /// that parts which depend on movement are drawn too. Restarting first lets the same effect be
    /// flown repeatedly.
    /// </summary>
    int Fly(Effect effect)
    {
        int quads = 0;
        for (effect.Restart(); effect.Age < 1; effect.Advance(0.05f))
        {
            list.Reset(Origin * 2);
            effect.Draw(list, Matrix3x2.CreateTranslation(Origin + new Vector2(effect.Age * 300, 0)), Color.White);
            quads += list.Quads.Length;
        }
        return quads;
    }

    Quad[] Draw(Effect effect, Matrix3x2 transform)
    {
        list.Reset(Origin * 2);
        // The test's transform comes first and the shift to Origin second, so a rotation turns the
        // effect about its own centre.
        effect.Draw(list, transform * Matrix3x2.CreateTranslation(Origin), Color.White);
        // The quads are copied out because the next Reset reuses the list.
        return list.Quads.ToArray();
    }
}
