using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>A frame's triangles, in as few draw calls as their textures allow.</summary>
sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>In square pixels. Blending a smaller shape costs less than the draw call that not blending it may take.</summary>
    const float WorthInspecting = 100 * 100;

    readonly SpriteEffect effect = new(device);
    readonly Overlaps overlaps = new();
    readonly List<Call> calls = new(512);
    readonly List<Shape> shapes = new(4096);
    VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[16384];
    VertexPositionColorTexture[] byCall = [];
    DynamicVertexBuffer? buffer;
    int count;
    int figureStart;
    float blended;

    public int DrawCalls => calls.Count;

    /// <summary>How many screens of pixels the frame blends, roughly: what the renderer takes longest over.</summary>
    public float ScreensBlended => blended / (device.Viewport.Width * device.Viewport.Height);

    public void Clear()
    {
        calls.Clear();
        shapes.Clear();
        overlaps.Clear(new(device.Viewport.Width, device.Viewport.Height));
        count = figureStart = 0;
        blended = 0;
    }

    /// <summary>The shapes from here to the next such call do not overlap one another.</summary>
    public void BeginFigure()
    {
        foreach (ref var shape in CollectionsMarshal.AsSpan(shapes)[figureStart..])
            overlaps.Note(shape.Area, shape.AddsLight, shape.Call);
        figureStart = shapes.Count;
    }

    public void Add(ReadOnlySpan<Vertex> corners, Tile tile, DrawStyle style)
    {
        if (corners.Length < 3 || tile.Page is not { Texture: var texture })
            return;
        var area = Polygon.ScreenBounds(corners);
        // A shape scaled by infinity lands nowhere, and would make the frame's tally of blended pixels meaningless.
        if (!float.IsFinite(area.Width * area.Height))
            return;
        var fill = area.Width * area.Height >= WorthInspecting ? FillOf(corners, tile) : Coverage.Fill.Mixed;
        if (fill == Coverage.Fill.Clear)
            return;
        if (count + 3 * corners.Length > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);

        int start = count;
        Span<VertexPositionColorTexture> converted = stackalloc VertexPositionColorTexture[corners.Length];
        bool opaque = fill == Coverage.Fill.Opaque;
        for (int i = 0; i < corners.Length; i++)
        {
            converted[i] = Convert(corners[i], tile, style);
            opaque &= converted[i].Color.A == 255;
        }
        // Ears cut off in turn, from the second corner on, which makes a quad the fan from its first corner. One with no
        // area waits, and so does one whose cut would pass through a further corner, since the pieces beside a cut
        // edge meet it at such corners: rounded off the line, a sliver along it blends a pixel here and there twice,
        // and an edge that skips them leaves pinholes.
        Span<int> left = stackalloc int[corners.Length];
        for (int i = 0; i < left.Length; i++)
            left[i] = i;
        while (left.Length >= 3 && Ear(corners, left) is >= 0 and var ear)
        {
            var (before, after) = (left[(ear + left.Length - 1) % left.Length], left[(ear + 1) % left.Length]);
            vertices[count++] = converted[before];
            vertices[count++] = converted[left[ear]];
            vertices[count++] = converted[after];
            left[(ear + 1)..].CopyTo(left[ear..]);
            left = left[..^1];
        }
        // A shape with no area, such as a tile's edge seen side on, draws nothing, and a call with nothing in it fails.
        if (count == start)
            return;

        bool addsLight = (style & DrawStyle.Additive) != 0;
        if (!opaque)
            blended += area.Width * area.Height;
        int call = Join(texture, opaque, overlaps.EarliestCall(area, addsLight), count - start);
        shapes.Add(new(start, count - start, call, area, addsLight));
    }

    public void Submit()
    {
        SortByCall();
        if (count == 0)
            return;
        // One upload for the frame: vertices drawn from memory would be copied again, and their layout set again, for
        // every draw call.
        if (buffer == null || buffer.VertexCount < count)
        {
            buffer?.Dispose();
            buffer = new(device, typeof(VertexPositionColorTexture), byCall.Length, BufferUsage.WriteOnly);
        }
        buffer.SetData(byCall, 0, count, SetDataOptions.Discard);
        device.SetVertexBuffer(buffer);
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var call in calls)
        {
            device.BlendState = call.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = call.Texture;
            device.DrawPrimitives(PrimitiveType.TriangleList, call.End - call.Count, call.Count / 3);
        }
        device.SetVertexBuffer(null);
    }

    public void Dispose()
    {
        effect.Dispose();
        buffer?.Dispose();
    }

    /// <summary>
    /// The first of the corners left, from the second on, whose ear has an area and leaves none of the other corners on
    /// the line that cuts it off; else the first whose ear has an area; else -1. A line through a further corner would
    /// leave that corner out of every triangle, and the pieces beside it would meet this one at no corner there.
    /// </summary>
    static int Ear(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> left)
    {
        int n = left.Length,
            found = -1;
        for (int step = 1; step <= n; step++)
        {
            int at = step % n;
            ref readonly var before = ref corners[left[(at + n - 1) % n]];
            ref readonly var after = ref corners[left[(at + 1) % n]];
            if (!HasArea(before, corners[left[at]], after))
                continue;
            if (
                n == 3
                || HasArea(corners[left[(at + n - 2) % n]], before, after)
                    && HasArea(before, after, corners[left[(at + 2) % n]])
            )
                return at;
            if (found < 0)
                found = at;
        }
        return found;
    }

    /// <summary>Whether the corners do not lie on one line, but for rounding, as those along a cut edge do.</summary>
    static bool HasArea(in Vertex a, in Vertex b, in Vertex c)
    {
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        return MathF.Abs(ab.X * ac.Y - ab.Y * ac.X) > 1e-4f * ab.Length() * ac.Length();
    }

    static Coverage.Fill FillOf(ReadOnlySpan<Vertex> corners, Tile tile)
    {
        var (min, max) = Polygon.UvBounds(corners);
        return tile.Coverage!.Of(new(min * tile.Sheet.Size, max * tile.Sheet.Size));
    }

    int Join(Texture2D texture, bool opaque, int earliest, int vertexCount)
    {
        int index = earliest;
        while (index < calls.Count && (calls[index].Texture != texture || calls[index].IsOpaque != opaque))
            index++;
        if (index == calls.Count)
            calls.Add(new(texture, opaque));
        CollectionsMarshal.AsSpan(calls)[index].Count += vertexCount;
        return index;
    }

    void SortByCall()
    {
        if (byCall.Length < count)
            byCall = new VertexPositionColorTexture[vertices.Length];
        var all = CollectionsMarshal.AsSpan(calls);
        for (int i = 0, start = 0; i < all.Length; start += all[i++].Count)
            all[i].End = start;
        foreach (var (start, length, call, _, _) in shapes)
        {
            vertices.AsSpan(start, length).CopyTo(byCall.AsSpan(all[call].End));
            all[call].End += length;
        }
    }

    static VertexPositionColorTexture Convert(in Vertex vertex, Tile tile, DrawStyle style)
    {
        var (red, green, blue, alpha) = vertex.Color;
        alpha = Math.Clamp(alpha, 0, 1);
        if ((style & DrawStyle.Grey) != 0)
            red = green = blue = red * 0.3f + green * 0.59f + blue * 0.11f;
        // Premultiplied colour with no alpha hides nothing and so adds, without a change of blend state.
        var tint =
            new Vector4(new Vector3(red, green, blue) * alpha, (style & DrawStyle.Additive) != 0 ? 0 : alpha) * 255;
        return new(
            new(vertex.Position.X, vertex.Position.Y, 0),
            new((int)(tint.X + 0.5f), (int)(tint.Y + 0.5f), (int)(tint.Z + 0.5f), (int)(tint.W + 0.5f)),
            Vector2.Transform(vertex.Uv, tile.ToPage)
        );
    }

    record struct Call(Texture2D Texture, bool IsOpaque, int Count = 0, int End = 0);

    readonly record struct Shape(int Start, int Count, int Call, Rect Area, bool AddsLight);
}
