namespace Skolvar;

/// <summary>Slides the texture of the model on its node.</summary>
public sealed class AnimatedTextures : Component
{
    public float uvAnimationSpeedX = 1;
    public float uvAnimationSpeedY = 1;

    protected override void Update() =>
        Node.Require<Model>().Material.TextureOffset = new Vector2(uvAnimationSpeedX, uvAnimationSpeedY) * Time.Now;
}
