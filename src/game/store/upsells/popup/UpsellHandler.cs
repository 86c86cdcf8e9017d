using Skolvar.Engine.UI;
using Skolvar.Z5R.CarUpsellDecisionTree;
using static Skolvar.Z5R.CarUpsellDecisionTree.CarUpsellConstants;

namespace Skolvar;

/// <summary>One car of the popup: seen on its stand, its speed, its health, and its price, struck through when cut.</summary>
public sealed class UpsellHandler : UiComponent
{
    public Image[] currencyImages = [];
    public Label? priceText;
    public Label? slashPriceText;
    public UiNode? slashPriceParentGO;
    public Label? carSpeedText;
    public Image[] healthBars = [];
    public Sprite? barON;
    public Sprite? barOFF;
    public CarUpsellPopupUIHandler? carUpsellPopupUIHandlerRef;
    public CarUpsellDataToShow? carUpsellData;

    /// <summary>Where the car stands, in the card's own small showroom.</summary>
    public Node? carSpawnPoint;

    /// <summary>The showroom, which lives with the card.</summary>
    public Node? stage;

    public Node? CarToDisplay { get; private set; }

    protected override void Created()
    {
        if (stage is { Scene: null } && Node.Scene is { } scene)
            stage.MoveTo(scene);
    }

    protected override void Destroyed()
    {
        if (stage.Exists())
            stage.Destroy();
    }

    public void Init(
        CarUpsellDataToShow carUpsellDataPara,
        Sprite? currencyImage,
        CarUpsellPopupUIHandler? carUpsellPopupUIHandler
    )
    {
        carUpsellPopupUIHandlerRef = carUpsellPopupUIHandler ?? carUpsellPopupUIHandlerRef;
        carUpsellData = carUpsellDataPara;
        SetCarSprite(carUpsellDataPara);
        if (carUpsellDataPara.carData is { CarName: not "" } car)
        {
            for (var i = 0; i < healthBars.Length; i++)
                healthBars[i].Sprite = i < car.Health ? barON : barOFF;
            carSpeedText?.Show(MilesAnHour(car.Speed));
        }
        foreach (var image in currencyImages)
            image.Sprite = currencyImage;
        var full = carUpsellDataPara.carUpsellType == CarUpsellType.NoDiscounted;
        priceText?.Show(Coins(full ? carUpsellDataPara.originalPrice : carUpsellDataPara.discountedPrice));
        slashPriceParentGO?.Active = !full;
        if (!full)
            slashPriceText?.Show(Coins(carUpsellDataPara.originalPrice));
    }

    public static string MilesAnHour(int speed) =>
        GlobalLocalisation.FormatText("Hud.Speed.Text", (int)Math.Round(speed / 1.3, MidpointRounding.ToEven)) ?? "";

    static string Coins(int amount) => Z5RGameConstants.ConvertNumber(amount);

    public void BuyButtonPressed()
    {
        if (carUpsellPopupUIHandlerRef is { } popup && carUpsellData is { } card)
            popup.BuyButtonPressed(card);
    }

    /// <summary>Puts the car on the card's stand; a downloadable one that is not on the device keeps the empty stand.</summary>
    public void SetCarSprite(CarUpsellDataToShow card)
    {
        var name = card.carData.CarName;
        if (name == "" || carSpawnPoint is null)
            return;
        if (!card.carData.CarAssetbundle)
            SetModel(Assets.Load<ITemplate<Component>>("CarsPrefab/" + name));
        else if (CarUpsellManager.IsThisAssetBundleCarDownloaded(name))
            AssetBundleDownloadManager.LoadCarAsset<ITemplate<Component>>(name, SetModel, null);
    }

    // A model that failed to arrive leaves the stand as it was.
    void SetModel(ITemplate<Component>? model)
    {
        if (model is null || !this.Exists() || carSpawnPoint is null)
            return;
        if (CarToDisplay.Exists())
            CarToDisplay.Destroy();
        CarToDisplay = DisplayCar.Place(model, carSpawnPoint);
    }

    public CarUpsellDataToShow? GetCarUpsellData() => carUpsellData;
}
