namespace AethraClash.Engine;

/// <summary>Draws a skin on placed bones: one quad for a rigid picture, a small grid for cloth.</summary>
static class SkinDrawing
{
    const int ClothCells = 6;

    public static void Draw(
        DrawList list,
        Rig rig,
        Skin skin,
        ReadOnlySpan<Bone> bones,
        in Matrix3x2 transform,
        Color tint,
        DrawStyle style
    )
    {
        Span<Vertex> grid = stackalloc Vertex[(ClothCells + 1) * (ClothCells + 1)];
        var slots = rig.Slots;
        for (int i = 0; i < slots.Length; i++)
        {
            var (slot, bone) = (slots[i], bones[slots[i].Bone]);
            if (bone.Opacity <= 0 || skin.In(i, bone.Variant) is not { Bounds.IsEmpty: false } picture)
                continue;
            int cells = slot.Bends ? ClothCells : 1;
            int row = cells + 1;
            var (area, color) = (picture.Bounds, (tint * slot.Tint).Faded(bone.Opacity));
            for (int at = 0; at < row * row; at++)
            {
                var uv = new Vector2(at % row, at / row) / cells;
                var point = area.Min + uv * area.Size;
                point = slot.Bends ? Bend(point, area, bones[slot.Bone..]) : Vector2.Transform(point, bone.Transform);
                grid[at] = new(point, uv, color);
            }
            for (int cell = 0; cell < cells * cells; cell++)
            {
                int at = cell + cell / cells;
                var (a, b, c, d) = (grid[at], grid[at + 1], grid[at + row + 1], grid[at + row]);
                // The rig's own scale, not the bone's: a swelling fist must not be rasterised anew.
                list.Draw(picture, a, b, c, d, transform, rig.PictureScale, style | slot.Style);
            }
        }
    }

    // The further from the pivot, the later the bone that a point follows. Cloth gathers on the floor at y = 0.
    static Vector2 Bend(Vector2 point, Rect area, ReadOnlySpan<Bone> bones)
    {
        float along = 2 * point.Length() / Vector2.Max(-area.Min, area.Max).Length();
        int first = along < 1 ? 0 : 1;
        var bent = Vector2.Lerp(
            Vector2.Transform(point, bones[first].Transform),
            Vector2.Transform(point, bones[first + 1].Transform),
            along - first
        );
        return bent with { Y = Math.Max(bent.Y, 0) };
    }
}
