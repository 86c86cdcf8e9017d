/*
 * Picks the galleries that the given names ask for, or the whole set where there are none. A
 * single gallery is shot here, its shots sharing one playthrough. Several are each handed to a
 * process of their own, which gets the same command with names of that one gallery and so takes
 * the direct path.
 */
namespace Skolvar.Playtest;

/// <summary>Takes the pictures of every <see cref="Gallery"/>, or those whose "gallery/shot" begins with a name.</summary>
static class Photographer
{
    public static void Shoot(RunOptions options, string folder, string[] names)
    {
        var galleries = Gallery
            .All()
            .Where(gallery => names.Length == 0 || NamesFor(gallery, names).Length > 0)
            .ToList();
        if (galleries is [])
            throw new PlaytestFailure(
                $"The galleries are: {string.Join(", ", Gallery.All().Select(gallery => gallery.Name))}."
            );
        if (galleries is [var only])
            Shoot(only, options, folder, names);
        else
            galleries.ForEach(gallery => ShootElsewhere(gallery, options, folder, NamesFor(gallery, names)));
    }

    /// <summary>
    /// The part before the slash must equal the gallery's name, while Shoot matches the title by
    /// its beginning: signs/d picks signs/day, but sig picks nothing.
    /// </summary>
    static string[] NamesFor(Gallery gallery, string[] names) =>
        [.. names.Where(name => name.Split('/')[0] == gallery.Name)];

    static void Shoot(Gallery gallery, RunOptions options, string folder, string[] names)
    {
        using var game = new Playthrough(options);
        var taken = 0;
        foreach (var shot in gallery.Shots())
        {
            var title = $"{gallery.Name}/{shot.Name}";
            if (names.Length > 0 && !names.Any(name => title.StartsWith(name, StringComparison.Ordinal)))
                continue;
            // The shots share one window, so each sets the size again, or the one before would
            // leave its own behind.
            var (width, height) = shot.Size ?? options.Size;
            game.Resize(width, height);
            game.World.Run(() => shot.Arrange(game));
            game.Frames();
            game.Screenshot(Path.Combine(folder, title + ".png"));
            Console.WriteLine(
                $"{title}.png triangles={game.Window.Stats.Triangles} draw_calls={game.Window.Stats.DrawCalls}"
            );
            taken++;
        }
        if (taken == 0)
            throw new PlaytestFailure($"No shot is named {string.Join(" or ", names)}.");
        game.Quit();
    }

    static void ShootElsewhere(Gallery gallery, RunOptions options, string folder, string[] names)
    {
        // With no names the gallery's own name goes along: an empty list would make the other
        // process pick the whole set and start processes in its turn.
        var outcome = OtherProcess.Run([
            "shots",
            folder,
            .. names.DefaultIfEmpty(gallery.Name),
            .. options.ToArguments(),
        ]);
        Console.Write(outcome.Output);
        if (!outcome.Succeeded)
            throw new PlaytestFailure($"The gallery {gallery.Name} failed: {outcome.Errors}");
    }
}
