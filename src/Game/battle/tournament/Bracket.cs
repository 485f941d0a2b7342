/*
 * Lays out the tree around its own centre, with 16, 8, 4 and 2 nodes in the four rounds and the
 * first half of each round's slots on the left. The constructor has CreateNode make every node,
 * with its position from PlaceOf and its line from WayOn. Show then hands the tournament to each
 * round, while ShowWinner takes its portrait from the final's two nodes.
 */
namespace AethraClash.Game;

/// <summary>The knock-out tree: eight entrants down each side, closing in on the final and the trophy above it.</summary>
sealed class Bracket : Widget
{
    const int Final = (int)ETounamentRound.Round_Final;
    const float MatchPitch = 154;

    /// <summary>From the middle of a first-round match to each of its entrants.</summary>
    const float PairSpread = 35;

    /// <summary>For each round: how far its nodes are from the middle, and their size.</summary>
    static readonly (float X, Vector2 Size)[] Columns =
    [
        (532, new(184, 64)),
        (362, new(76)),
        (240, new(88)),
        (100, new(112)),
    ];

    static readonly Vector2 Summit = new(0, 152);

    readonly TounamentRoundUI[] tounaments;
    readonly Image iconWiner = new();
    readonly CardFrame winner;
    readonly Image trophy = Kit.Icon(Icons.Trophy, 160).Bobbing();

    public Bracket()
    {
        tounaments =
        [
            .. Columns.Select(
                (_, round) =>
                    new TounamentRoundUI(
                        round,
                        Enumerable.Range(0, 16 >> round).Select(slot => CreateNode(round, slot))
                    )
            ),
        ];
        TounamentNode[] nodes = [.. tounaments.SelectMany(round => round.nodes)];
        winner = Kit.Framed(iconWiner).Named("Winner").Sized(132).PoppingIn();
        winner.With(Kit.Icon(Icons.Trophy, 84).At(Anchor.BottomRight, 42, -18).Floating());
        this.With(new Widget(Kit.Rays(420)).Shifted(Summit.X, Summit.Y))
            .With(nodes.Select(node => Line(node.imgLine.Points, Theme.Ink, 12)))
            .With(nodes.Select(node => Line(node.imgLine.Points, Color.Lerp(Theme.Panel, Theme.Edge, 0.5f), 4)))
            .With(nodes.Select(node => node.imgLine))
            .With(Enumerable.Reverse(nodes))
            .With(new Widget(trophy, winner).Shifted(Summit.X, Summit.Y));
    }

    public void Show(TournamentData tournament, int playerHero)
    {
        foreach (var round in tounaments)
            round.Show(tournament, playerHero);
    }

    /// <summary>Puts the winner of a finished tournament in the trophy's place; null brings the trophy back.</summary>
    public void ShowWinner(TournamentData? finished)
    {
        (winner.Active, trophy.Active) = (finished is not null, finished is null);
        // Completed means that the player won, and the player's portrait is read from the final's
        // slot 0; any other ending takes slot 1. Null takes slot 1 as well, but the frame is
        // inactive then.
        var isPlayer = finished?.ERoundCurrent == ETounamentRound.Completed;
        iconWiner.Picture = tounaments[Final].nodes[isPlayer ? 0 : 1].Portrait;
        winner.Tone = isPlayer ? Tone.Gold : Tone.Blue;
    }

    static TounamentNode CreateNode(int round, int slot)
    {
        var place = PlaceOf(round, slot);
        var line = Line(WayOn(round, slot), Theme.Gold, 6);
        return new TounamentNode((ETounamentRound)round, Columns[round].Size, facesLeft: place.X > 0, line)
            .Named($"Node{round}-{slot}")
            .Shifted(place.X, place.Y);
    }

    /// <summary>
    /// Each node sits level with the middle of the pair that feeds it. In round 1, slots 0 and 1
    /// are at y 231 and 77, and round 2's slot 0 is at 154. The first round is placed from the
    /// second instead: its slots 0 and 1 are at 231 plus and minus 35, so 266 and 196.
    /// </summary>
    static Vector2 PlaceOf(int round, int slot)
    {
        var perSide = 8 >> round;
        var x = slot < perSide ? -Columns[round].X : Columns[round].X;
        return round == 0
            ? new(x, PlaceOf(1, slot / 2).Y + (slot % 2 == 0 ? PairSpread : -PairSpread))
            : new(x, ((perSide - 1) / 2f - slot % perSide) * MatchPitch * (1 << (round - 1)));
    }

    /// <summary>From a node to the place that the winner of its match takes.</summary>
    static Vector2[] WayOn(int round, int slot)
    {
        var start = PlaceOf(round, slot);
        // Both finalists' lines meet in the centre and climb to the trophy.
        if (round == Final)
            return [start, Vector2.Zero, Summit];

        var (here, next) = (Columns[round], Columns[round + 1]);
        // Halfway across the gap between the columns' facing edges: for round 0 these are at 440
        // and 400, so the line turns at 420, on the start's own side.
        var bend = Math.Sign(start.X) * (here.X - here.Size.X / 2 + next.X + next.Size.X / 2) / 2;
        var to = PlaceOf(round + 1, slot / 2);
        return [start, start with { X = bend }, to with { X = bend }, to];
    }

    static Polyline Line(IReadOnlyList<Vector2> points, Color color, float thickness) =>
        new()
        {
            Points = points,
            Color = color,
            Thickness = thickness,
        };
}
