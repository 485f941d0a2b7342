namespace AethraClash.Game;

/// <summary>One of the effects that every fighter has, and its place on the body.</summary>
public sealed record FighterEffectItem(string prefab, Vector2 offset = default);
