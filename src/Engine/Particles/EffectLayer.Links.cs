/*
 * Resolves a layer's names and checks its values once its properties have been read from JSON.
 * OnDeserialized fills the sprite names, palettes and nested recipe, then tests limits that the
 * painter relies on. LongestLife and EndTime work out from these how long the layer can be seen.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AethraClash.Engine;

// What a layer's names lead to, and the checks made as it is read.
sealed partial class EffectLayer : IJsonOnDeserialized
{
    internal const int MaxSegments = 32;

    internal string[] SpriteNames { get; private set; } = [];
    internal EffectPalette[] Palettes { get; private set; } = [];
    internal EffectRecipe? Nested { get; private set; }

    /// <summary>Loaded by the first draw; a headless game never parses a picture.</summary>
    internal EffectSprite[] Sprites => field ??= Array.ConvertAll(SpriteNames, EffectSprite.Named);

    /// <summary>The longest that one copy is seen. A nested effect with no life of its own plays to its end.</summary>
    internal float LongestLife =>
        After != EffectEnding.End || Trail != null ? float.PositiveInfinity
        : float.IsFinite(Life.Max) ? Life.Max
        : Nested?.Duration ?? float.PositiveInfinity;

    /// <summary>
    /// With delay 0.5, a life of up to 2 and copies born for 1 second, the last copy is gone by
    /// 3.5.
    /// </summary>
    internal float EndTime => Delay + LongestLife + (Emit is { Rate: > 0 } ? Emit.Time : 0);

    void IJsonOnDeserialized.OnDeserialized()
    {
        Require(
            new[] { Sprite, Line, Trail, Bolt, Effect }.Count(name => name != null) == 1,
            "A layer shows one sprite, line, trail, bolt or effect."
        );
        SpriteNames = (Sprite ?? Line ?? Trail ?? Bolt)?.Split(' ') ?? [];
        foreach (string name in SpriteNames)
            Require(Content.Exists($"{EffectSprite.Folder}/{name}.svg"), $"There is no sprite \"{name}\".");
        Palettes = Array.ConvertAll(Palette?.Split(' ') ?? [], EffectRecipe.FindPalette);
        // Set before the checks below, because LongestLife reads the nested recipe's duration.
        Nested = Effect == null ? null : EffectRecipe.Named(Effect);

        Require(Life.Min > 0, "A life is longer than 0.");
        Require(Segments is > 0 and <= MaxSegments, $"There are 1 to {MaxSegments} segments.");
        // PaintTrail takes the life as the stretch of path to show, so it must be finite.
        Require(
            Trail == null || (float.IsFinite(Life.Max) && Emit == null),
            "A trail needs a life, and cannot be emitted."
        );
        Require(Emit is null or { Count: > 0 } or { Rate: > 0 }, "An emitter needs a count or a rate.");
        // PaintCopies skips copies older than LongestLife; with no end its loop would keep every
        // one.
        Require(Emit is not { Rate: > 0 } || float.IsFinite(LongestLife), "Copies born at a rate must end.");
        // Against an infinite life the share stays 0. Taper is absent because it runs along the
        // strip, not over time.
        EffectCurve[] curves = [X, Y, Along, Turn, Scale, ScaleX, ScaleY, Opacity];
        Require(float.IsFinite(Life.Max) || curves.All(curve => curve.IsConstant), "A curve needs a life to run over.");
    }

    static void Require(bool condition, string rule)
    {
        if (!condition)
            throw new JsonException(rule);
    }
}
