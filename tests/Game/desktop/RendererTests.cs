/*
 * Checks the real off-screen renderer by reading back pixels and its counters, and the disk cache
 * by damaging its files. The tests of looks build a bare game through Player.Bare and Show and
 * compare captured pixels. The tests of memory and draw calls run inside Offscreen.Shared.Run,
 * where they aim at a target, reset a DrawList, add pictures and hand the list to a FrameRenderer
 * of their own, in that order for each frame. Counters such as TexturesMade add up over a
 * renderer's life, so each scenario starts a new one. The nested pictures at the end are simple
 * shapes whose colours and sizes can be worked out by hand.
 */
using AethraClash.Desktop;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace AethraClash.Game.Tests;

public sealed class RendererTests
{
    /// <summary>
    /// The pixel positions in the tests are worked out from this size: the centre is column 320 of
    /// row 180, and a row is 640 pixels long.
    /// </summary>
    static readonly Setup Small = new() { Size = new(640, 360) };
    static readonly SKColor Grey = new(255, 255, 255, 128);

    [OffscreenFact]
    public void A_picture_of_many_tiles_shows_no_seams()
    {
        // At 3000 a side the veil covers the whole screen even when shifted and turned, so no
        // background can show at the edges.
        var veil = new Block(3000, new SKColor(255, 255, 255, 128));
        using var game = Player.Bare(Small, () => Show(new Image(veil).Sized(3000).Shifted(3.3f, 7.7f).Rotated(17)));

        // White at alpha 128 over black leaves 128, or 0x80, in each colour channel. Where two
        // tiles both covered a pixel it would be lighter, and where neither did it would be
        // darker, so a single distinct value over the whole screen means no seam.
        Assert.Equal([0xFF808080], game.Capture().Pixels.ToArray().Distinct());
    }

    [OffscreenFact]
    public void A_picture_cut_into_bands_shows_no_seams()
    {
        // Small enough for one tile, and large enough for many; in one piece a band, and in two across the ring's hole.
        // Turned, so that the rasteriser rounds the corners of the pieces off their edges.
        foreach (float side in (float[])[600, 1500])
        foreach (var picture in (Picture[])[new Diamond(side, Grey), new Ring(side, Grey)])
        foreach (float turn in (float[])[5, 17, 33, 61])
        {
            // A new game for each shape, size and angle, sixteen in all, so that nothing painted
            // for one case serves another.
            using var game = Player.Bare(
                Small,
                () => Show(new Image(picture).Sized(side).Shifted(3.3f, 7.7f).Rotated(turn))
            );
            var shot = game.Capture();

            // Well within the diamond's edges: three pixels on every side are lit.
            bool IsLit(int x, int y) => shot.Row(y)[x] != 0xFF000000;
            // Only the eight neighbours three pixels away must be lit; the pixel itself is not
            // tested. A dark seam a pixel wide therefore still counts as inside and fails the
            // check, while the softened outer edge and the ring's hole are left out.
            var inside = (
                from y in Enumerable.Range(3, shot.Height - 6)
                from x in Enumerable.Range(3, shot.Width - 6)
                where IsLit(x - 3, y - 3) && IsLit(x + 3, y - 3) && IsLit(x - 3, y + 3) && IsLit(x + 3, y + 3)
                where IsLit(x - 3, y) && IsLit(x + 3, y) && IsLit(x, y - 3) && IsLit(x, y + 3)
                select shot.Row(y)[x]
            ).Distinct();

            // An empty selection fails here too, since the expected list has one colour in it.
            Assert.Equal([0xFF808080], inside);
        }
    }

    [OffscreenFact]
    public void A_picture_squashed_onto_a_line_draws_nothing()
    {
        // Every corner on one slanting line: the device refuses a call with nothing in it.
        var flat = new Matrix3x2(1, 1, 1, 1, 0, 0);
        int calls = Offscreen.Shared.Run(() =>
        {
            using var renderer = new FrameRenderer(Offscreen.Shared.Device);
            // Moves the origin to the centre of the screen, so that a picture drawn with the
            // identity matrix lies around column 320, row 180. One unit is one pixel here.
            var list = new DrawList { Projection = Matrix3x2.CreateTranslation(Small.Size / 2) };
            Offscreen.Shared.Aim(Small.Size);
            list.Reset(Small.Size);
            // The matrix sends both x and y to x + y, so its determinant is zero: the corner (100,
            // 100) lands on (200, 200), and (100, -100) on (0, 0).
            list.Draw(new Block(200, new SKColor(255, 255, 255)), flat, Color.White);
            renderer.Draw(list, still: true);
            return renderer.DrawCalls;
        });

        // The picture is in the list and the frame is drawn to its end, yet it must not cost a
        // single call.
        Assert.Equal(0, calls);
    }

    [OffscreenFact]
    public void Light_adds_grey_drains_and_clips_cut()
    {
        // The one red block serves three images, so any difference between them comes from the way
        // each is drawn and not from the painting.
        var red = new Block(100, SKColors.Red);
        using var game = Player.Bare(
            Small,
            () =>
                Show(
                    new Image(Color.Hex(0x0000FF)).Stretch(),
                    new Image(red) { Additive = true }.Shifted(-400, 0),
                    new Image(red).Greyed(),
                    new Widget(new Image(red).Sized(200)).Sized(40).Clipped().Shifted(400, 0)
                )
        );

        // Two canvas units make a pixel at this size, so a shift of 400 is 200 pixels: the three
        // images lie around columns 120, 320 and 520.
        var middle = game.Capture().Row(180).ToArray();

        // Pixels hold red in the lowest byte and blue in the third. Red added to blue gives
        // 0xFFFF00FF, and red greyed gives 0x4C, about 0.3 of 255. The clip of 40 units is 20
        // pixels wide, from 510 up to 530, so column 529 is still red and column 530 is the blue
        // behind it.
        Assert.Equal(
            [0xFFFF00FF, 0xFF4C4C4C, 0xFF0000FF, 0xFFFF0000],
            [middle[120], middle[320], middle[529], middle[530]]
        );
    }

    [OffscreenFact]
    public void Gathering_shapes_by_texture_keeps_what_overlaps_in_order()
    {
        // Too large to share a texture.
        var (red, blue) = (new Block(600, SKColors.Red), new Block(600, SKColors.Blue));
        // A stripe is 600 units or 300 pixels wide, with its middle at column 320 + x / 2; the one
        // at -200 spans columns 70 to 370.
        Image Stripe(Picture picture, float x, bool adds = false) =>
            new Image(picture) { Additive = adds }
                .Sized(600)
                .Shifted(x, 0);
        // Red and blue alternate, so drawing all of one texture first would be cheapest but would
        // change which colour lies on top where the stripes overlap.
        using var game = Player.Bare(
            Small,
            () =>
                Show(
                    Stripe(red, -600),
                    Stripe(blue, -400),
                    Stripe(red, -200),
                    Stripe(blue, 300, adds: true),
                    Stripe(red, 700)
                )
        );

        // Row 180 runs through the middle of every stripe, so one row is enough to show the order
        // of them all.
        var middle = game.Capture().Row(180).ToArray();

        // Column 30 has blue over red and column 200 red over blue. Column 345 has blue added to
        // red, column 450 blue added to the bare black, and column 570 the last red stripe over
        // the added blue.
        Assert.Equal(
            [0xFFFF0000, 0xFF0000FF, 0xFFFF00FF, 0xFFFF0000, 0xFF0000FF],
            [middle[30], middle[200], middle[345], middle[450], middle[570]]
        );
    }

    [OffscreenFact]
    public void Large_pictures_drawn_over_one_another_share_a_texture_and_a_draw_call()
    {
        (int Calls, uint Middle) Draw(params bool[] layered) =>
            Offscreen.Shared.Run(() =>
            {
                // A renderer of its own: pages that other tests left part full would part the pictures.
                using var renderer = new FrameRenderer(Offscreen.Shared.Device);
                var list = new DrawList { Projection = Matrix3x2.CreateTranslation(Small.Size / 2) };
                Offscreen.Shared.Aim(Small.Size);
                list.Reset(Small.Size);
                SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue];
                // The three blocks move 20 pixels to the right each time and all cover the centre,
                // so the last one, blue, must be what shows there.
                foreach (var (i, color) in colors.Index())
                    list.Draw(new Block(400, color, layered[i]), Matrix3x2.CreateTranslation(i * 20, 0), Color.White);
                renderer.Draw(list, still: true);
                // One number a pixel, row after row from the top, so the pixel at (x, y) has the
                // index y * 640 + x.
                var pixels = new uint[(int)(Small.Size.X * Small.Size.Y)];
                ((RenderTarget2D)Offscreen.Shared.Device.GetRenderTargets()[0].RenderTarget).GetData(pixels);
                // Both values are read after the same frame, so the saving in calls is checked
                // together with the order of the pictures.
                return (renderer.DrawCalls, pixels[180 * (int)Small.Size.X + 320]);
            });

        Assert.Equal((1, 0xFFFF0000u), Draw(false, false, false));
        Assert.Equal((1, 0xFFFF0000u), Draw(true, true, true));
        // An effect's plates keep to pages of their own, so a layer between two plain pictures parts them.
        Assert.Equal((3, 0xFFFF0000u), Draw(false, true, false));
    }

    [OffscreenFact]
    public void What_a_screen_keeps_of_the_one_before_is_gathered_onto_the_atlas_of_what_it_brings_and_never_goes_missing()
    {
        // The callback gives back plain numbers, and the assertion is made outside it once the
        // renderer has been disposed of.
        var (callsAtFirst, callsAtLast, framesAmiss) = Offscreen.Shared.Run(() =>
        {
            using var renderer = new FrameRenderer(Offscreen.Shared.Device);
            var list = new DrawList { Projection = Matrix3x2.CreateTranslation(Small.Size / 2) };
            Offscreen.Shared.Aim(Small.Size);
            // The first screen fills an atlas. The second keeps ten of its pictures and brings ten, which take
            // another, and stacks them by turns, so that every change of atlas is a draw call.
            var left = Enumerable
                .Range(0, 340)
                .Select(i => new Block(40, new SKColor((byte)i, (byte)(i >> 8), 255)))
                .ToArray();
            // These blocks look the same but are separate pictures, and each needs a place of its
            // own in an atlas.
            var brought = Enumerable.Range(0, 10).Select(_ => new Block(40, SKColors.Red)).ToArray();
            // Gives red 0, left 0, red 1, left 1 and so on, twenty pictures in all, with left 9
            // drawn last.
            Picture[] kept = [.. brought.Zip(left).SelectMany(pair => new Picture[] { pair.First, pair.Second })];
            list.Reset(Small.Size);
            foreach (var picture in left)
                list.Draw(picture, Matrix3x2.Identity, Color.White);
            renderer.Draw(list, still: true);

            var pixels = new uint[(int)(Small.Size.X * Small.Size.Y)];
            // The pixel 19 to the right of the centre and 19 below it. Picture i spans i - 20 to i
            // + 20 both ways, so all twenty cover this point and the last one shows.
            int under = (int)((Small.Size.Y / 2 + 19) * Small.Size.X + Small.Size.X / 2 + 19);
            var (first, amiss, top) = (0, 0, 0u);
            for (int frame = 0; frame < 360; frame++)
            {
                list.Reset(Small.Size);
                foreach (var (i, picture) in kept.Index())
                    list.Draw(picture, Matrix3x2.CreateTranslation(i, i), Color.White);
                // Only the first frame waits for its pictures. The rest run as in play, which
                // gives the renderer the chance to gather the pictures while they stay on screen.
                renderer.Draw(list, still: frame == 0);
                ((RenderTarget2D)Offscreen.Shared.Device.GetRenderTargets()[0].RenderTarget).GetData(pixels);
                // The first frame has waited for everything, so its colour is the measure for all
                // the later ones.
                if (frame == 0)
                    (first, top) = (renderer.DrawCalls, pixels[under]);
                // If the top picture went missing for a frame, the red one beneath it would show
                // and the frame would be counted.
                amiss += pixels[under] == top ? 0 : 1;
            }
            return (first, renderer.DrawCalls, amiss);
        });

        // Twenty pictures that alternate between two atlases take twenty calls in the first frame;
        // once all share one atlas, a single call is left.
        Assert.Equal((20, 1, 0), (callsAtFirst, callsAtLast, framesAmiss));
    }

    [OffscreenFact]
    public void A_picture_made_of_parts_shows_them_until_it_is_painted_and_then_blends_once()
    {
        var (framesOfParts, lastBlended, framesAmiss) = Offscreen.Shared.Run(() =>
        {
            using var renderer = new FrameRenderer(Offscreen.Shared.Device);
            var list = new DrawList { Projection = Matrix3x2.CreateTranslation(Small.Size / 2) };
            Offscreen.Shared.Aim(Small.Size);
            // Both parts are half clear, so a part left out, or drawn together with the finished
            // whole, would change the colour.
            var whole = new Stack(new Block(200, new(255, 0, 0, 128)), new Block(100, new(0, 0, 255, 128)));
            // The parts are painted ahead, as a sprite's rehearsal has them painted.
            list.Reset(Small.Size);
            foreach (var part in whole.Parts)
                list.Draw(part.Picture, Matrix3x2.Identity, Color.White);
            renderer.Draw(list, still: true);

            var pixels = new uint[(int)(Small.Size.X * Small.Size.Y)];
            // The index of the pixel at the centre, where both parts lie.
            int middle = (int)(Small.Size.Y / 2 * Small.Size.X + Small.Size.X / 2);
            uint[] shownFirst = [];
            var (parts, amiss) = (0, 0);
            for (int frame = 0; frame < 60; frame++)
            {
                list.Reset(Small.Size);
                list.Draw(whole, Matrix3x2.Identity, Color.White);
                // Without still the frame does not wait for the whole to be painted, and so the
                // parts have to stand in for it at first.
                renderer.Draw(list);
                ((RenderTarget2D)Offscreen.Shared.Device.GetRenderTargets()[0].RenderTarget).GetData(pixels);
                // The centre lies under both parts. The pixel 80 to its right is inside the larger
                // block, which reaches 100, and outside the smaller, which reaches 50.
                uint[] shown = [pixels[middle], pixels[middle + 80]];
                shownFirst = frame == 0 ? shown : shownFirst;
                // Both pixels must agree with the first frame, which catches a gap or a jump in
                // colour at the change from parts to whole.
                amiss += shown.Zip(shownFirst).All(pair => Near(pair.First, pair.Second)) ? 0 : 1;
                // The parts blend 200² + 100² = 50,000 pixels and the whole only 40,000, or about
                // 0.217 against 0.174 of a screen. The small margin takes up rounding.
                parts += renderer.ScreensBlended > Blended(200) + 0.001f ? 1 : 0;
                // Time for the painters, as a real frame gives them.
                Thread.Sleep(16);
            }
            return (parts, renderer.ScreensBlended, amiss);
        });

        // At least one frame must have shown the parts, or the change to the whole was never put
        // to the test.
        Assert.InRange(framesOfParts, 1, 10);
        Assert.Equal(Blended(200), lastBlended, 3);
        // Blended once or twice over, the colours agree but for rounding, and no frame has a hole.
        Assert.Equal(0, framesAmiss);

        // The share of the screen that a square covers: 40,000 of 230,400 pixels for a side of
        // 200.
        static float Blended(float side) => side * side / (Small.Size.X * Small.Size.Y);

        // Compares the four bytes of the two pixels one by one, since a difference of the whole
        // numbers would weigh the highest byte far above the lowest.
        static bool Near(uint a, uint b) =>
            Enumerable.Range(0, 4).All(i => Math.Abs((int)(a >> 8 * i & 255) - (int)(b >> 8 * i & 255)) <= 2);
    }

    [OffscreenFact]
    public void A_picture_that_cannot_be_painted_is_logged_and_play_goes_on()
    {
        // A block with no colour throws as it is painted, so the failure comes from the picture's
        // own code.
        using var game = Player.Bare(Small, () => Show(new Image(new Block(50, null))));

        // Capture must return, and exactly one error be logged; an error repeated for each frame
        // or tile would fail as well.
        Assert.Contains("No paint", Assert.Single(game.ErrorsDuring(() => game.Capture())));
    }

    [OffscreenFact]
    public void A_breathing_zoom_does_not_keep_painting()
    {
        var picture = new Block(80, SKColors.Red);

        // The scale swings between 0.75 and 1.25, so the block's side goes from 60 to 100 pixels
        // and back about every 63 frames. Painting at each new size would come to far more than
        // the two allowed.
        var (painted, _, _) = Run(frames: 200, frame => (picture, 1 + 0.25f * MathF.Sin(frame / 10f)));

        Assert.InRange(painted, 1, 2);
    }

    [OffscreenFact]
    public void Pictures_that_come_back_within_seconds_are_not_painted_again()
    {
        // Together over the store's allowance for this screen, and within its headroom; each back within a second.
        var pictures = Enumerable.Range(0, 40).Select(_ => new Block(500, SKColors.Red)).ToArray();

        // A picture comes round again after 40 frames, four times in all. At four bytes a pixel
        // one takes about a megabyte, so the forty need some forty megabytes.
        var (painted, _, _) = Run(frames: 160, frame => (pictures[frame % pictures.Length], 1), eachWhole: true);

        // Painted exactly once each: 40 and not the 160 showings.
        Assert.Equal(pictures.Length, painted);
    }

    [OffscreenFact]
    public void Memory_stays_flat_however_many_pictures_pass_and_their_pages_are_made_again_of_those_let_go()
    {
        // Layered pictures have pages apart from the plain ones, so the limits are checked for
        // both kinds.
        foreach (bool layered in (bool[])[false, true])
        {
            var (painted, bytes, made) = Run(
                frames: 400,
                _ => (new Block(350, SKColors.Red, layered), 1),
                eachWhole: true
            );

            // Nearly each of the 400 frames must have painted its new block, or the low memory
            // below would prove nothing.
            Assert.True(painted >= 390);
            Assert.InRange(bytes, 1, 70 << 20);
            // Four tiles to a page: a hundred pages' worth passed through the store, and few pages were new.
            Assert.InRange(made, 1, 25);
        }
    }

    [OffscreenFact]
    public void Moves_whose_effects_go_over_the_headroom_and_back_have_their_pages_made_once()
    {
        int made = Offscreen.Shared.Run(() =>
        {
            using var renderer = new FrameRenderer(Offscreen.Shared.Device);
            var list = new DrawList { Projection = Matrix3x2.CreateTranslation(Small.Size / 2) };
            Offscreen.Shared.Aim(Small.Size);
            // Each move's plates take a page a quarter; together, some sixty megabytes, well over the headroom.
            for (int move = 0; move < 6; move++)
            {
                // New blocks for each move, so no tile of an earlier move can be used again, only
                // its page.
                var plates = Enumerable.Range(0, 60).Select(_ => new Block(350, SKColors.Red)).ToArray();
                for (int frame = 0; frame < 40; frame++)
                {
                    list.Reset(Small.Size);
                    // Twenty frames with the plates and twenty with an empty list, during which
                    // the move's pages fall out of use.
                    if (frame < 20)
                        foreach (var plate in plates)
                            list.Draw(plate, Matrix3x2.Identity, Color.White);
                    renderer.Draw(list, still: true);
                }
            }
            return renderer.TexturesMade;
        });

        // Fifteen pages a move: the first two moves' are made, since a still frame takes the second's before the first's
        // are let go of, and the later moves' pages come of those let go of; ninety, had they been made every time.
        Assert.InRange(made, 15, 32);
    }

    [OffscreenFact]
    public void Large_tiles_left_one_to_a_page_move_in_together_and_still_show_themselves()
    {
        var (bytesBefore, bytesAfter, greens) = Offscreen.Shared.Run(() =>
        {
            using var renderer = new FrameRenderer(Offscreen.Shared.Device);
            var list = new DrawList { Projection = Matrix3x2.CreateTranslation(Small.Size / 2) };
            Offscreen.Shared.Aim(Small.Size);
            // The green channel holds the plate's number, by which its pixels can be told from
            // those of any other plate.
            var plates = Enumerable.Range(0, 60).Select(i => new Block(350, new SKColor(255, (byte)i, 0))).ToArray();
            void Draw(IEnumerable<Block> shown, bool still)
            {
                list.Reset(Small.Size);
                foreach (var plate in shown)
                    list.Draw(plate, Matrix3x2.Identity, Color.White);
                renderer.Draw(list, still);
            }
            // Four more a frame, all kept on screen: each four fill a page, fifteen of them, well over the headroom.
            for (int page = 1; page <= 15; page++)
                Draw(plates[..(4 * page)], still: true);
            // Then one of each page stays, and the other three quarters of every page are let go of.
            var kept = plates.Where((_, i) => i % 4 == 0).ToArray();
            // Drawn once before the first measurement, so that the other 45 plates are already off
            // screen while their pages are still held.
            Draw(kept, still: false);
            long before = renderer.TextureBytes;
            // The tiles move over a number of frames, without any of these waiting.
            for (int frame = 0; frame < 20; frame++)
                Draw(kept, still: false);
            long after = renderer.TextureBytes;
            var pixels = new uint[(int)(Small.Size.X * Small.Size.Y)];
            var greens = new List<uint>();
            foreach (var plate in kept)
            {
                // Each plate is drawn alone, since all lie at the same place and only the last
                // would show.
                Draw([plate], still: true);
                ((RenderTarget2D)Offscreen.Shared.Device.GetRenderTargets()[0].RenderTarget).GetData(pixels);
                // Half the pixels plus half a row is the centre, (320, 180). Green is the second
                // byte, hence the shift by 8.
                greens.Add(pixels[pixels.Length / 2 + (int)Small.Size.X / 2] >> 8 & 0xFF);
            }
            return (before, after, greens);
        });

        const long Page = 4 << 20;
        Assert.Equal(15 * Page, bytesBefore);
        // Fifteen tiles at four to a page need 3.75 pages, so four.
        Assert.Equal(4 * Page, bytesAfter);
        // Plates 0, 4, 8 and so on up to 56. A tile copied to the wrong place would show another
        // plate's number.
        Assert.Equal(Enumerable.Range(0, 15).Select(i => (uint)(4 * i)), greens);
    }

    [OffscreenFact]
    public void A_large_picture_let_go_of_for_others_is_recorded_and_shown_afresh_when_it_comes_back()
    {
        uint center = Offscreen.Shared.Run(() =>
        {
            using var renderer = new FrameRenderer(Offscreen.Shared.Device);
            var list = new DrawList { Projection = Matrix3x2.CreateTranslation(Small.Size / 2) };
            Offscreen.Shared.Aim(Small.Size);
            // Cut into tiles, and so painted from a recording.
            var backdrop = new Block(1500, SKColors.Lime);
            var plates = Enumerable.Range(0, 60).Select(_ => new Block(350, SKColors.Red)).ToArray();
            void Draw(IEnumerable<Block> shown, bool still)
            {
                list.Reset(Small.Size);
                foreach (var picture in shown)
                    list.Draw(picture, Matrix3x2.Identity, Color.White);
                renderer.Draw(list, still);
            }
            // Has the backdrop painted and held once, so that there is something to let go of.
            Draw([backdrop], still: true);
            // Over the headroom for longer than the pictures unseen are kept.
            for (int frame = 0; frame < 700; frame++)
                Draw(plates, still: frame == 0);
            // Waits for the tiles to be painted again, so the centre shows their final state and
            // not a gap.
            Draw([backdrop], still: true);
            var pixels = new uint[(int)(Small.Size.X * Small.Size.Y)];
            ((RenderTarget2D)Offscreen.Shared.Device.GetRenderTargets()[0].RenderTarget).GetData(pixels);
            return pixels[pixels.Length / 2 + (int)Small.Size.X / 2];
        });

        // Lime again; red left over from the plates would read 0xFF0000FF.
        Assert.Equal(0xFF00FF00u, center);
    }

    [OffscreenFact]
    public void A_full_frame_puts_off_a_tile_that_needs_a_new_texture_for_half_a_second_at_most()
    {
        int madeAt = Offscreen.Shared.Run(() =>
        {
            using var renderer = new FrameRenderer(Offscreen.Shared.Device);
            var list = new DrawList { Projection = Matrix3x2.CreateTranslation(Small.Size / 2) };
            Offscreen.Shared.Aim(Small.Size);
            // Twelve screens blended, whose large tiles fill three pages.
            var veils = Enumerable.Range(0, 12).Select(_ => new Block(700, new SKColor(0, 0, 255, 20))).ToArray();
            var newcomer = new Block(400, SKColors.Red);
            int before = 0;
            for (int frame = 0; frame < 200; frame++)
            {
                list.Reset(Small.Size);
                foreach (var veil in veils)
                    list.Draw(veil, Matrix3x2.Identity, Color.White);
                // The newcomer is left out of the still frame, which would wait for it and make
                // its texture at once.
                if (frame > 0)
                    list.Draw(newcomer, Matrix3x2.Identity, Color.White);
                renderer.Draw(list, still: frame == 0);
                // The veils' own pages are counted here, so that any rise after this is the
                // newcomer's.
                if (frame == 0)
                    before = renderer.TexturesMade;
                else if (renderer.TexturesMade > before)
                    return frame;
            }
            // A texture that is never made gives -1, which lies outside the range and fails the
            // test.
            return -1;
        });

        // Asked for in the first frame after the still one, and so let go of no sooner than thirty frames on.
        Assert.InRange(madeAt, 31, 120);
    }

    [Fact]
    public void A_damaged_cache_file_reads_as_absent_and_a_write_cut_short_leaves_nothing()
    {
        var folder = Directory.CreateTempSubdirectory();
        var files = new DiskCache(folder.FullName);
        files.Write("sky", new Raster(-1, 509, 2, 2, new uint[] { 1, 2, 3, 4 }).Write);
        // Read while the file is whole, to show that the same entry can be read before it is
        // damaged.
        var read = files.Read("sky", Raster.ReadTile)!;
        string path = folder.GetFiles().Single().FullName;
        // Keeps only the first twelve bytes, so the entry is there by name but ends too early.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..12]);
        // The exception thrown by the writer must stay inside Write, or it would end the test
        // here.
        files.Write("sea", FillTheDisk);

        Assert.Equal((-1, 509), (read.Left, read.Top));
        Assert.Equal([1u, 2, 3, 4], read.Area.ToArray());
        Assert.Null(files.Read("sky", Raster.ReadTile));
        // The one file left is that of the sky, so the failed write of the sea has left no part of
        // itself behind.
        Assert.Equal([path], folder.GetFiles().Select(file => file.FullName));
        folder.Delete(recursive: true);
    }

    static void FillTheDisk(BinaryWriter writer)
    {
        // Written and flushed before the throw, so that the failure comes with data already on its
        // way to the file.
        writer.Write(new byte[100_000]);
        writer.Flush();
        throw new IOException("No space left on the device.");
    }

    /// <summary>
    /// Makes a new canvas on each call and puts the widgets in it in the given order, the later
    /// ones over the earlier.
    /// </summary>
    static void Show(params Widget[] widgets) => Canvas.Create("Screen", 0).Root.With(widgets);

    /// <param name="eachWhole">Has every frame wait for its pictures, as only the first does in play.</param>
    static (int Painted, long Bytes, int TexturesMade) Run(
        int frames,
        Func<int, (Picture Picture, float Scale)> shown,
        bool eachWhole = false
    ) =>
        Offscreen.Shared.Run(() =>
        {
            using var renderer = new FrameRenderer(Offscreen.Shared.Device);
            var list = new DrawList { Projection = Matrix3x2.CreateTranslation(Small.Size / 2) };
            Offscreen.Shared.Aim(Small.Size);
            for (int frame = 0; frame < frames; frame++)
            {
                // The picture is asked for anew in each frame, so a caller may return the same
                // one, take turns or make a new one.
                var (picture, scale) = shown(frame);
                list.Reset(Small.Size);
                list.Draw(picture, Matrix3x2.CreateScale(scale), Color.White);
                renderer.Draw(list, still: eachWhole || frame == 0);
            }
            // Totals over the whole run for the first and last, and for the middle one the memory
            // held at its end.
            return (renderer.TilesPainted, renderer.TextureBytes, renderer.TexturesMade);
        });

    /// <summary>Its parts painted over one another, the first filling it and the second centred on it.</summary>
    sealed class Stack(Block under, Block over) : Picture
    {
        public override Rect Bounds => under.Bounds;

        /// <summary>
        /// Made once with the stack, so each frame meets the same part pictures. Places are
        /// fractions of the bounds: a block of 100 on one of 200 is centred at 0.5 with a size of
        /// 0.5, so it spans 0.25 to 0.75.
        /// </summary>
        public override PicturePart[] Parts { get; } =
        [
            new(under, Rect.Unit, Color.White),
            new(over, Rect.Around(new(0.5f), new(over.Size.X / under.Size.X)), Color.White),
        ];

        public override void Paint(SKCanvas canvas)
        {
            under.Paint(canvas);
            // A block fills all that the clip lets through, so without this the second one would
            // cover the first entirely.
            canvas.ClipRect(new(over.Bounds.Min.X, over.Bounds.Min.Y, over.Bounds.Max.X, over.Bounds.Max.Y));
            over.Paint(canvas);
        }
    }

    sealed class Diamond(float side, SKColor color) : Picture
    {
        public override Rect Bounds => Rect.Around(Vector2.Zero, new(side));

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            // Half the side of a square whose half diagonal is side / 2, so that after the turn by
            // 45 degrees its corners just touch the bounds. For a side of 600 this is about 212,
            // and 212 * √2 = 300.
            float half = side / MathF.Sqrt(8);
            canvas.RotateDegrees(45);
            canvas.DrawRect(-half, -half, 2 * half, 2 * half, paint);
        }
    }

    /// <summary>A broad ring, clear in the middle, so that the bands across the hole are cut in two.</summary>
    sealed class Ring(float side, SKColor color) : Picture
    {
        public override Rect Bounds => Rect.Around(Vector2.Zero, new(side));

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint
            {
                Color = color,
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = side / 4,
            };
            // The stroke reaches side / 8 to either side of the radius. For a side of 600 the
            // radius is 223 and the ring runs from 148 to 298, two units within the bounds.
            canvas.DrawCircle(0, 0, side * 3 / 8 - 2, paint);
        }
    }

    /// <summary>
    /// A plain square about the origin. Null for the colour makes painting throw, and two blocks of
    /// the same side and colour still count as two pictures.
    /// </summary>
    sealed class Block(float side, SKColor? color, bool layered = false) : Picture
    {
        public override Rect Bounds => Rect.Around(Vector2.Zero, new(side));
        public override bool IsLayered => layered;

        public override void Paint(SKCanvas canvas) =>
            canvas.DrawColor(color ?? throw new InvalidOperationException("No paint"), SKBlendMode.SrcOver);
    }
}
