namespace AethraClash.Game;

/// <summary>A tall card with a picture over a caption: a game mode, a department of the shop.</summary>
sealed class PosterCard : CardFrame
{
    const float FootHeight = 66;

    public PosterCard(string key, Widget art, Tone tone)
        : base(
            art.Shifted(0, FootHeight / 2),
            new Image(Theme.Well.WithAlpha(0.9f)).Tall(FootHeight).StretchX().At(Anchor.Bottom).With(Kit.Heading(key))
        ) => (Tone, Bleeds) = (tone, true);
}
