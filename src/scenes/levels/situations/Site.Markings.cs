using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

public sealed partial class Site
{
    /// <summary>White paint on the road, in the space of the site's lane: x across it from its middle, y along it.</summary>
    public Brush Paint => new(work.Markings, At.Lane.Path, Brush.WhitePaint);
}
