namespace Skolvar.Engine.UI;

/// <summary>The shipped fonts, each opened when a character first needs it. The machine's own are never used.</summary>
sealed class Fonts : IDisposable
{
    static readonly string[] Files = ["inter-{0}.otf", "arabic-{0}.ttf", "thai-{0}.ttf", "cjk-{0}.otf"];

    readonly Font?[,] opened = new Font?[2, Files.Length];

    public HarfBuzzSharp.Buffer Buffer { get; } = new();

    /// <summary>
    /// The language that texts are written in, for the forms that differ by country, as a Chinese character does
    /// between mainland China, Taiwan and Japan. Never the machine's own, so that every machine draws the same.
    /// </summary>
    public HarfBuzzSharp.Language Language { get; private set; } = new("en");

    /// <summary>Counts the changes of <see cref="Language"/>, so that a text shaped before one is shaped again.</summary>
    public int Edition { get; private set; }

    /// <summary>Whether <see cref="Language"/> is written from right to left, as Arabic is.</summary>
    public bool WritesRightToLeft => Language.Name is "ar" or "he" or "fa" or "ur";

    public void WriteIn(string tag)
    {
        if (tag == Language.Name)
            return;
        Language = new(tag);
        Edition++;
    }

    public Font Main(bool bold) => Open(bold, 0);

    /// <summary>The first font that has a character, if any has.</summary>
    public Font? For(int character, bool bold)
    {
        for (var i = 0; i < Files.Length; i++)
            if (Open(bold, i).Has(character))
                return Open(bold, i);
        return null;
    }

    public void Dispose()
    {
        Buffer.Dispose();
        foreach (var font in opened)
            font?.Dispose();
    }

    Font Open(bool bold, int index) =>
        opened[bold ? 1 : 0, index] ??= new(
            Shipped.PathOf("fonts/" + Files[index].Replace("{0}", bold ? "bold" : "regular"))
        );
}
