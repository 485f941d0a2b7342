using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>A frame's triangles, in as few draw calls as their textures allow.</summary>
sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    readonly SpriteEffect effect = new(device);
    readonly List<Call> calls = [];
    VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[8192];
    int count;

    public int DrawCalls => calls.Count;

    public void Clear()
    {
        calls.Clear();
        count = 0;
    }

    public void Add(ReadOnlySpan<Vertex> corners, Tile tile, DrawStyle style)
    {
        if (corners.Length < 3 || tile.Page is not { Texture: var texture })
            return;
        if (count + 3 * corners.Length > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);

        int start = count;
        var (first, previous) = (Convert(corners[0], tile, style), Convert(corners[1], tile, style));
        bool opaque = tile.IsOpaque && (first.Color.A & previous.Color.A) == 255;
        foreach (ref readonly var corner in corners[2..])
        {
            vertices[count++] = first;
            vertices[count++] = previous;
            vertices[count++] = previous = Convert(corner, tile, style);
            opaque &= previous.Color.A == 255;
        }

        if (calls is [.., var last] && last.Texture == texture && last.IsOpaque == opaque)
            calls[^1] = last with { End = count };
        else
            calls.Add(new(texture, opaque, start, count));
    }

    public void Submit()
    {
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var call in calls)
        {
            device.BlendState = call.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = call.Texture;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, call.Start, (call.End - call.Start) / 3);
        }
    }

    public void Dispose() => effect.Dispose();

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

    readonly record struct Call(Texture2D Texture, bool IsOpaque, int Start, int End);
}
