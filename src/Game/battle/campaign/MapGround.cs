namespace AethraClash.Game;

/// <summary>The body of a map's page: keeps the levels on the ground of the picture behind it, whatever the window's shape.</summary>
sealed class MapGround : Widget
{
    const float PictureHeight = 960;
    const float HorizonAboveCentre = 145;
    const float TopRowBelowHorizon = 20;
    const float GroundWidth = 1104;
    const float BottomMargin = 96;

    /// <summary>How much of the picture's spare height is used to slide the sky up behind the header.</summary>
    const float LiftShare = 0.3f;

    readonly Widget land;
    readonly Widget levels;
    readonly float bottom;

    public MapGround(Widget land, Widget levels, float footerHeight)
    {
        (this.land, this.levels, bottom) = (land, levels, footerHeight + BottomMargin);
        this.Stretch().With(levels.Wide(GroundWidth).At(Anchor.Bottom, 0, bottom).Floating());
    }

    protected override void ArrangeContent(Rect area)
    {
        var screenHeight = area.Height + Theme.HeaderHeight;
        var lift = Math.Max(0, PictureHeight - screenHeight) * LiftShare;
        land.Offset = new(0, lift);
        levels.Height = screenHeight / 2 + lift + HorizonAboveCentre - TopRowBelowHorizon - bottom;
        base.ArrangeContent(area);
    }
}
