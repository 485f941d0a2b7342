namespace AethraClash.Game;

/// <summary>One place in the bracket. The player's is gold, and whoever lost there is grey.</summary>
sealed class TounamentNode : Widget
{
    readonly Image imgBg = Kit.Surface(UiArt.Well);
    readonly Label unknown;
    readonly Image imgIcon = new();
    readonly CardFrame frame;
    readonly Label txtName = Kit.Caption();
    readonly Row entrant;
    readonly Widget youTag = Kit.Tag(Kit.Text("Tournament.You", Theme.Inked(17) with { Uppercase = true }), Tone.Green);
    readonly Image upNext;

    public TounamentNode(ETounamentRound eround, Vector2 size, bool facesLeft, Polyline imgLine)
    {
        this.imgLine = imgLine;
        unknown = new Label(Theme.Inked(MathF.Round(size.Y * 0.5f)), "?").Colored(Theme.Edge);
        frame = Kit.Framed(imgIcon.Scaled(facesLeft ? -1 : 1, 1)).Sized(size.Y);
        upNext = new Image(UiArt.Frame) { Slice = 22, Tint = Theme.Energy }
            .Stretch(-5)
            .Floating()
            .Pulsing(amount: 0.03f);

        // Only the first round has room for names; a long one takes two lines rather than shrinking out of sight.
        txtName.Active = eround == ETounamentRound.Round_1_16;
        txtName.Wrapped().Grow().Margin((8, 0));
        entrant = (facesLeft ? new Row(0, txtName, frame) : new Row(0, frame, txtName)).Stretch();
        this.Sized(size.X, size.Y)
            .With(imgBg, unknown, entrant, upNext, youTag.Named("You").Tall(30).At(Anchor.Top, 0, 18).Floating());
    }

    /// <summary>The way to the next round, lit for a winner. The bracket draws it behind all nodes.</summary>
    public Polyline imgLine { get; }

    public Picture? Portrait => imgIcon.Picture;

    /// <summary>One of the two who meet in the player's next match.</summary>
    public bool IsUpNext
    {
        set => upNext.Active = value;
    }

    public void OnShowLocked()
    {
        imgBg.Picture = UiArt.Well;
        entrant.Active = imgLine.Active = youTag.Active = false;
        unknown.Active = true;
    }

    public void OnShowUnlocked(int playerHero, TournamentNodeData nodeData, bool isDecided)
    {
        var isUser = nodeData.isUser;
        var fighter = Likeness.Of(isUser ? playerHero : nodeData.CharId, isUser);
        var isOut = isDecided && !nodeData.isWin;
        (imgIcon.Picture, txtName.Text) = (isUser ? fighter.Bust : fighter.Head, fighter.Name);
        (entrant.Active, unknown.Active, imgLine.Active) = (true, false, nodeData.isWin);
        (entrant.Grey, entrant.Opacity) = (isOut, isOut ? 0.55f : 1);
        frame.Tone = isUser ? Tone.Gold : Tone.Blue;
        imgBg.Picture =
            isOut ? UiArt.RowDim
            : isUser ? UiArt.RowGold
            : UiArt.Row;
        imgLine.Color = isUser ? Theme.Gold : Theme.Energy;
        youTag.Active = isUser && !nodeData.isWin;
    }
}
