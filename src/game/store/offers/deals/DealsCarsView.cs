using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The deals' car seen in 3D: the car the deals screen chose stands on the showroom's turntable, named beneath it.
/// The way back leads to the deals, and the garage button to the garage.
/// </summary>
public sealed class DealsCarsView : Component
{
    /// <summary>The turntable's point on which the car stands.</summary>
    public required Node stand;

    public Label? carName;

    protected override void FirstUpdate()
    {
        Z5RAdHelper.ToggleBanner(false);
        var car = CarDynamicData.RecordOf(Deals.CarViewin3D) is null ? Z5RGameConstants.DefaultCar : Deals.CarViewin3D;
        DisplayCar.Load(car, stand, this);
        carName?.Show(BaseGarageUIManager.DisplayNameOf(car) ?? "");
    }

    protected override void Update()
    {
        if (Z5RBackButtonHelper.TakeBackKey())
            Back();
    }

    public void Back() => Stage.Load(Deals.SceneName);

    public void GarageBtn() => Stage.Load(Z5RGameConstants.sceneNameGarage);
}
