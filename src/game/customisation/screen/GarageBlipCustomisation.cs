using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A "new" badge on a feature, shown until the feature has been opened three times.</summary>
public sealed class GarageBlipCustomisation : UiComponent
{
    public GarageBlipType garageBlipType = GarageBlipType.ColorFinish;

    public void ShowGOIfPossible(GarageBlipType type)
    {
        if (type == garageBlipType)
            Node.Active = Z5RGameConstants.GarageBlipForShow(garageBlipType);
    }

    protected override void OnEnabled()
    {
        GameEvents.OnGarageBlipCountChangeEvent += ShowGOIfPossible;
        ShowGOIfPossible(garageBlipType);
    }

    protected override void OnDisabled() => GameEvents.OnGarageBlipCountChangeEvent -= ShowGOIfPossible;

    protected override void FirstUpdate() => ShowGOIfPossible(garageBlipType);
}
