namespace AethraClash.Game;

/// <summary>The opaque pictures behind the screens. Each covers every window shape from 4:3 to 21:9.</summary>
public static class Backdrops
{
    public static Picture Menu => Picture.Svg("art/backdrops/menu");
    public static Picture Arcade => Picture.Svg("art/backdrops/arcade");
    public static Picture Versus => Picture.Svg("art/backdrops/versus");
    public static Picture Shop => Picture.Svg("art/backdrops/shop");
    public static Picture SelectMode => Picture.Svg("art/backdrops/select-mode");
    public static Picture Title => Picture.Svg("art/backdrops/title");
    public static Picture Plain => Picture.Svg("art/backdrops/plain");
}
