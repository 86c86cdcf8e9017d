using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Gives a rim or a spoiler the picture for its button.</summary>
public sealed class CustomOptionIcon : Component
{
    public required Sprite Icon;
}
