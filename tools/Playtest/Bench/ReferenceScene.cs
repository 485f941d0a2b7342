using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace AethraClash.Playtest;

/// <summary>A busy frame in a bare sprite loop: the yardstick that makes figures comparable between machines.</summary>
sealed class ReferenceScene(GraphicsDevice device) : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    readonly SpriteBatch sprites = new(device);
    readonly Texture2D backdrop = Shade(device, Width, Height, alpha: 1);
    readonly Texture2D layer = Shade(device, Width, Height, alpha: 0.5f);
    readonly Texture2D sprite = Shade(device, 96, 96, alpha: 0.9f);
    readonly Texture2D particle = Shade(device, 32, 32, alpha: 0.5f);
    readonly Texture2D glyph = Shade(device, 16, 24, alpha: 0.9f);
    readonly VertexBuffer nothing = Nothing(device);

    public static Vector2 Size => new(Width, Height);

    public void Draw(int frame)
    {
        device.Clear(Xna.Color.Black);
        sprites.Begin();
        sprites.Draw(backdrop, Xna.Vector2.Zero, Xna.Color.White);
        for (int i = 0; i < 3; i++)
            sprites.Draw(layer, Xna.Vector2.Zero, Xna.Color.White);
        Scatter(sprite, count: 300, turn: frame / 60f);
        sprites.End();

        sprites.Begin(blendState: BlendState.Additive);
        Scatter(particle, count: 300, turn: 0);
        sprites.End();

        sprites.Begin();
        Scatter(glyph, count: 200, turn: 0);
        sprites.End();
    }

    /// <summary>
    /// The sprite loop draws from memory, which the game never does, and the driver builds its path from a vertex
    /// buffer again for the next draw after it: once, for some 20 ms on a machine whose driver has no shaders stored
    /// yet. An empty triangle from a buffer pays that here, untimed, so that no stop's first frame does.
    /// </summary>
    public void HandBack()
    {
        device.SetVertexBuffer(nothing);
        device.BlendState = BlendState.Opaque;
        device.DrawPrimitives(PrimitiveType.TriangleList, 0, 1);
        device.SetVertexBuffer(null);
    }

    public void Dispose() =>
        Array.ForEach<IDisposable>(
            [sprites, backdrop, layer, sprite, particle, glyph, nothing],
            part => part.Dispose()
        );

    static VertexBuffer Nothing(GraphicsDevice device)
    {
        var buffer = new VertexBuffer(device, typeof(VertexPositionColorTexture), 3, BufferUsage.WriteOnly);
        buffer.SetData(new VertexPositionColorTexture[3]);
        return buffer;
    }

    static Texture2D Shade(GraphicsDevice device, int width, int height, float alpha)
    {
        var texture = new Texture2D(device, width, height);
        texture.SetData([
            .. Enumerable.Range(0, width * height).Select(i => new Xna.Color(i % 256, i / width % 256, 128) * alpha),
        ]);
        return texture;
    }

    void Scatter(Texture2D texture, int count, float turn)
    {
        var middle = texture.Bounds.Center.ToVector2();
        for (int i = 0; i < count; i++)
            sprites.Draw(
                texture,
                new(i * 397 % Width, i * 211 % Height),
                null,
                Xna.Color.White,
                turn * (i % 7 + 1),
                middle,
                1,
                default,
                0
            );
    }
}
