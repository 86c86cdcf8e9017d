namespace Skolvar;

/// <summary>How a set piece's trigger sets its scene going: each moving part has an animator that waits disabled.</summary>
static class SetPiece
{
    public static void Start(IEnumerable<Animator?> animators)
    {
        foreach (var animator in animators)
            animator?.Enabled = true;
    }
}
