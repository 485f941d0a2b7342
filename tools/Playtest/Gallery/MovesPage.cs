/*
 * Films moves and joins their frames into the single picture moves.png. Film plays each move
 * twice: a rehearsal gives the steps worth showing, and a second, identical staging is captured at
 * those steps. Stage builds the fight for both, so anything that made its two results differ would
 * put the captures at the wrong moments.
 */
namespace AethraClash.Playtest;

/// <summary>Three frames of every move, cast by its owner; those named in MOVES are drawn alone, and larger.</summary>
sealed class MovesPage : GalleryPage
{
    const int Frames = 3;
    const float Gap = 110;

    public override void Draw(Studio studio)
    {
        var moves = MoveEntry.Find(MoveEntry.Chosen);
        var (width, height, across) = MoveEntry.Chosen.Length > 0 ? (640, 360, 1) : (448, 252, 3);
        int columns = across * Frames;
        // Rounds up, so that a last row that is only partly filled still has room: 10 moves at 3
        // across take 4 rows.
        int rows = (moves.Count + across - 1) / across;
        var sheet = new Raster(0, 0, columns * width, rows * height, new uint[columns * width * rows * height]);

        var frames = moves.SelectMany(move => Film(studio, move, new(width, height)));
        // Frames fill the sheet row by row; with 9 columns of 448 by 252, cell 10 starts at x 448,
        // y 252.
        foreach (var (cell, frame) in frames.Index())
            for (int y = 0; y < height; y++)
                frame.Row(y).CopyTo(sheet.Row(cell / columns * height + y)[(cell % columns * width)..]);
        sheet.SavePng(studio.PathOf("moves.png"));
    }

    static List<Raster> Film(Studio studio, MoveEntry move, Vector2 size)
    {
        // A rehearsal with the same dice finds the moments: the approach, the thick of it, and the last hit.
        var (trial, caster, _) = Stage(studio, move, size);
        var take = trial.Run(caster);
        int release = (int)(trial.ReleaseTime(caster) * Runtime.StepsPerSecond);
        // The lower bounds keep the three moments apart and in order. With the release at 20 and
        // hits from 40 to 60 they are 37, 49 and 66; with the only hit at 22 they are 25, 29 and
        // 37.
        int early = Math.Max(take.FirstHit - 3, release + 5);
        int late = Math.Max(take.LastHit + 6, early + 12);
        int[] moments = [early, (early + late) / 2 - 2, late];

        List<Raster> frames = [];
        (trial, caster, var game) = Stage(studio, move, size);
        var unseen = new DrawList();
        trial.Run(
            caster,
            eachStep: step =>
            {
                if (moments.Contains(step))
                    frames.Add(game.Capture());
                // An effect learns the path of its trail only by being drawn.
                else if (step > release && step < late)
                    game.Runtime.Draw(unseen);
            }
        );
        // A run that ends before the last moment leaves frames missing; the final state fills
        // them, since the sheet counts on exactly three for each move.
        while (frames.Count < Frames)
            frames.Add(game.Capture());
        return frames;
    }

    static (MoveTrial, BaseCharacter, Player) Stage(Studio studio, MoveEntry move, Vector2 size)
    {
        // A side that the move does not name gets a default, and the owner's number picks the map:
        // hero 23 fights on map 3.
        var match = MoveTrial.Match with
        {
            Heroes = [move.Hero ?? 0],
            Enemies = [move.Enemy ?? 1],
            Map = (move.Hero ?? move.Enemy ?? 0) % 10,
        };
        var game = studio.Use(setup => Player.InFight(match, setup: setup with { Size = size }));
        InGameGUI.I.Root.Opacity = 0;
        // The caption has a canvas of its own, as the game's interface has just been made
        // invisible.
        var caption = new Label(new TextStyle(Font.Body, 34), $"{move.Name} ({move.Class})");
        Canvas.Create("Caption", short.MaxValue).Root.With(caption.At(Anchor.BottomLeft, 12, 8));

        var trial = new MoveTrial(game, move);
        // A move that reaches less than 110 starts at its own range, so that the caster need not
        // come closer.
        game.Apart(Math.Min(Gap, trial.Range));
        return (trial.Settle(), move.Enemy is null ? game.Hero : game.Enemy, game);
    }
}
