using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// Signs that the town shows already, where its roads do what they say, and that a lesson points out:
/// <c>{ "kind": "town-sign", "at": "grand-7:30", "sign": "RoundAbout" }</c>. It puts nothing up; the level's loading
/// screen shows the sign, and the file must name a place where the town's own post stands.
/// </summary>
public static partial class SignSituations
{
    const string Kind = "town-sign";

    /// <summary>How far from the named place the post may stand, and still be the one that the lesson means.</summary>
    const float Reach = 25;

    public static void Register()
    {
        Situations.Register(
            new SituationKind(Kind, PointOut)
            {
                Shown = plan =>
                    plan.Values.TryGetValue("sign", out var sign) && Parse(sign.GetString()) is { } shown
                        ? [shown]
                        : [],
            }
        );
        RegisterRoadsAhead();
        RegisterBoards();
    }

    /// <exception cref="InvalidDataException">No post of the town near the place shows the sign to the route's traffic.</exception>
    static void PointOut(Site site)
    {
        var named = site.Text("sign");
        var sign = Parse(named) ?? throw new InvalidDataException($"The {Kind} at {site.At} names no sign: '{named}'.");
        var face = SignFace.Of(sign);
        // A warning may stand mirrored, to point the way that the road goes.
        if (!site.PostsNear(0, Reach).Any(post => !post.IsCovered && post.Faces.Any(each => each.Name == face.Name)))
            throw new InvalidDataException($"The town shows no {sign} near {site.At} to the route's traffic.");
    }

    // By its name as the enumeration spells it, never by its number.
    static Roadsigns? Parse(string? name) =>
        Enum.GetNames<Roadsigns>().Contains(name) ? Enum.Parse<Roadsigns>(name!) : null;
}
