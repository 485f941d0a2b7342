/*
 * Draws a sprite along a row of joints, each with a centre, a vector to the upper edge and a place
 * along the sprite. PaintLine, PaintBolt and PaintTrail lay out joints on the stack in the brush's
 * space and hand them to PaintStrip. PaintStrip draws at most one quad for each neighbouring pair,
 * cut to the part that the picture covers.
 */
namespace AethraClash.Engine;

// Lines, bolts and trails: a sprite laid along a row of joints.
readonly partial struct EffectPainter
{
    const int MaxJoints = 128;
    const float BoltsPerSecond = 20;

    /// <summary>A sprite's units left unused at both ends, where filtering would blend in its surroundings.</summary>
    const float Hem = 3;

    void PaintLine(EffectLayer layer, in Brush brush, float thickness, float age)
    {
        float length = brush.Space.Length;
        if (length <= 0)
            return;
        // The cap is 128 - 32 - 4 = 92 tiles, which leaves room for the taper's joints in the
        // fixed buffer. A longer line gets longer tiles.
        float tiles = layer.Tile > 0 ? Math.Min(length / layer.Tile, MaxJoints - EffectLayer.MaxSegments - 4) : 1;
        // Falls from 1 towards 0 under a positive scroll, which carries the picture towards the
        // far end; the jump back to 1 meets the same picture.
        float first = 1 - Fraction(layer.Scroll * age);
        int cuts = layer.Taper.IsConstant ? 1 : layer.Segments;

        // A quad cannot wrap its picture, so there is a joint wherever a tile ends, besides those that shape the taper.
        Span<Joint> joints = stackalloc Joint[MaxJoints];
        int count = 0;
        // Merges two rising series, the taper's cuts and the whole-number seams, taking the nearer
        // and advancing both when they meet. Length 250 with tiles of 100, no scroll and a
        // constant taper gives joints at U 1, 2, 3 and 3.5, lying at 0, 100, 200 and 250.
        for (int cut = 0, seam = (int)first + 1; cut <= cuts; )
        {
            float cutU = first + tiles * cut / cuts;
            float u = Math.Min(cutU, seam);
            float share = (u - first) / tiles;
            joints[count++] = new(new(share * length, 0), new(0, thickness / 2 * layer.Taper.At(share)), u);
            cut += cutU <= u ? 1 : 0;
            seam += seam <= u ? 1 : 0;
        }
        PaintStrip(brush, thickness, joints[..count]);
    }

    void PaintBolt(EffectLayer layer, in Brush brush, float thickness, float age, EffectDice dice)
    {
        // The dice follow the step number, so the shape jumps from step to step: at 20 a second,
        // age 0.12 is step 2.
        dice = dice.For((int)(age * (layer.Fps > 0 ? layer.Fps : BoltsPerSecond)));
        int side = dice.Below(2) * 2 - 1;
        Span<Joint> joints = stackalloc Joint[layer.Segments + 1];
        for (int i = 0; i < joints.Length; i++, side = -side)
        {
            float share = (float)i / layer.Segments;
            // Both ends stay on the line with no width, so the bolt runs to a tip at each.
            bool isEnd = i == 0 || i == layer.Segments;
            var kink = new Vector2(
                dice.Signed() * 0.35f * brush.Space.Length / layer.Segments,
                side * layer.Jag * dice.Roll(new(0.15f, 1))
            );
            float width = isEnd ? 0 : thickness / 2 * layer.Taper.At(share) * dice.Roll(new(0.7f, 1.2f));
            joints[i] = new(
                new Vector2(share * brush.Space.Length, 0) + (isEnd ? default : kink),
                new(0, width),
                share
            );
        }
        PaintStrip(brush, thickness, joints);
    }

    void PaintTrail(EffectLayer layer, in Brush brush, float thickness, float seconds)
    {
        // Path offsets must be brought into the brush's space, which is impossible once a scale
        // has collapsed to 0.
        if (!Matrix3x2.Invert(brush.Space.Placement * transform, out var toLocal))
            return;
        Span<Joint> joints = stackalloc Joint[layer.Segments + 1];
        for (int i = 0; i < joints.Length; i++)
        {
            float share = (float)i / layer.Segments;
            joints[i] = new(Vector2.TransformNormal(path.Behind(share * seconds), toLocal), default, share);
        }
        // A second pass, since a heading needs the centres on both sides. It changes only Side, so
        // the neighbours' centres stay valid.
        for (int i = 0; i < joints.Length; i++)
        {
            var heading = joints[Math.Max(i - 1, 0)].Center - joints[Math.Min(i + 1, layer.Segments)].Center;
            joints[i] = joints[i] with
            {
                Side = heading.Normalized().Perpendicular() * thickness / 2 * layer.Taper.At(joints[i].U),
            };
        }
        PaintStrip(brush, thickness, joints);
    }

    void PaintStrip(in Brush brush, float thickness, ReadOnlySpan<Joint> joints)
    {
        var sprite = brush.Sprite.Bounds;
        var placement = brush.Space.Placement;
        var (picture, color) = (brush.Picture, brush.Color);
        var box = picture.Bounds;
        // Sprite y runs down and Side points up, so y -16 in a sprite 32 high becomes height 1,
        // the strip's upper edge.
        float top = -2 * box.Min.Y / sprite.Height;
        float bottom = -2 * box.Max.Y / sprite.Height;
        for (int i = 1; i < joints.Length; i++)
        {
            var (from, to) = (joints[i - 1], joints[i]);
            // The stretch of the sprite between the joints, less what lies outside its picture.
            float tile = MathF.Floor((from.U + to.U) / 2);
            // The tile comes from the midpoint because a joint on a seam belongs to two tiles: U 1
            // to 2 is tile 1, and 2 to 3 is tile 2.
            float fromX = float.Lerp(sprite.Min.X + Hem, sprite.Max.X - Hem, from.U - tile);
            float toX = float.Lerp(sprite.Min.X + Hem, sprite.Max.X - Hem, to.U - tile);
            float left = Math.Max(fromX, box.Min.X);
            float right = Math.Min(toX, box.Max.X);
            // Skips stretches outside the picture, and joints that share one U, which would divide
            // by zero below.
            if (left >= right)
                continue;
            var start = Joint.Between(from, to, (left - fromX) / (toX - fromX), (left - box.Min.X) / box.Width);
            var end = Joint.Between(from, to, (right - fromX) / (toX - fromX), (right - box.Min.X) / box.Width);
            list.Draw(
                picture,
                start.Corner(top, 0, placement, color),
                end.Corner(top, 0, placement, color),
                end.Corner(bottom, 1, placement, color),
                start.Corner(bottom, 1, placement, color),
                transform,
                thickness / sprite.Height * brush.Space.PeakScale,
                brush.Space.Style
            );
        }
    }

    static float Fraction(float value) => value - MathF.Floor(value);

    /// <param name="Side">From the centre to the strip's upper edge.</param>
    /// <param name="U">How many lengths of the sprite lie before it.</param>
    readonly record struct Joint(Vector2 Center, Vector2 Side, float U)
    {
        /// <summary>
        /// Here u replaces the count of sprite lengths with a place from 0 to 1 across the picture.
        /// </summary>
        public static Joint Between(Joint from, Joint to, float share, float u) =>
            new(Vector2.Lerp(from.Center, to.Center, share), Vector2.Lerp(from.Side, to.Side, share), u);

        public Vertex Corner(float height, float v, in Matrix3x2 placement, Color color) =>
            new(Vector2.Transform(Center + Side * height, placement), new(U, v), color);
    }
}
