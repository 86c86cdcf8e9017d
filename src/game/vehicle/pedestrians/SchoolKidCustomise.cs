/*
 * Loads a randomly numbered texture on the first update, from the boys' or the girls' set.
 */
namespace Skolvar;

/// <summary>Gives a child one of several looks.</summary>
public sealed class SchoolKidCustomise : Component
{
    public const int bodyTexturesCount = 5;

    public required Model Body;
    public bool isBoy = true;

    public static string TexturePath(bool isBoy, int number) =>
        (isBoy ? "KidTexture/boy_t-" : "KidTexture/girl_t_") + number;

    /// <summary>
    /// Range leaves out its upper end, so the + 1 lets number 5 be drawn.
    /// </summary>
    protected override void FirstUpdate() =>
        Body.Material.Texture = Assets.Load<Texture>(TexturePath(isBoy, Rng.Shared.Range(1, bodyTexturesCount + 1)));
}
