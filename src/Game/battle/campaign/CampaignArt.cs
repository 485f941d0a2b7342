namespace AethraClash.Game;

/// <summary>The pictures that only the campaign map uses.</summary>
static class CampaignArt
{
    public static Picture RivalFrame => Picture.Svg("art/campaign/frame-rival");
    public static Picture BossFrame => Picture.Svg("art/campaign/frame-boss");
    public static Picture HardStar => Picture.Svg("art/campaign/star-hard");
}
