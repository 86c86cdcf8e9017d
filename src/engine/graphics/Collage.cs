namespace Skolvar.Engine;

/// <summary>
/// A large picture that is never read back. It lives on the graphics card, and keeps here only the pieces that the
/// renderer has yet to take. It is clear wherever nothing has been pasted.
/// </summary>
public sealed class Collage(int width, int height) : Texture(width, height, [])
{
    readonly Queue<Piece> waiting = [];

    /// <summary>Replaces what lies under a picture, whose top left corner goes to a pixel.</summary>
    public Collage Paste(Texture picture, int x = 0, int y = 0)
    {
        waiting.Enqueue(new(picture, x, y));
        return this;
    }

    public bool TryTake(out Piece piece) => waiting.TryDequeue(out piece);

    public readonly record struct Piece(Texture Picture, int X, int Y);
}
