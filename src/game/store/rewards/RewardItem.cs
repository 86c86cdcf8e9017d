using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The icon and count of one reward, on an offer's page.</summary>
public sealed class RewardItem : UiComponent
{
    public Image? image;
    public Label? value;

    public void Init(Sprite? texture, int count)
    {
        image?.Sprite = texture;
        // Grouped as every amount of the game is.
        value?.Text = Z5RGameConstants.ConvertNumber(count);
    }
}
