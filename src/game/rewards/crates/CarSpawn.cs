using Skolvar.Z5R.Trace;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>The stage of a car won from a crate: it shows one car on its spawn point, larger than life.</summary>
public sealed class CarSpawn : Component
{
    public Node? spwanPoint;
    public Component? CarToDisplay;
    public CarStageAnimationEventHandler? carStageAnimationEventHandler;

    public void SpawnCar(string carName, CrateSystemUIHandler? crateSystemUIHandlerRef, Action? OnCarSpawned)
    {
        Node.Active = true;
        carStageAnimationEventHandler.IfExists()?.Init(crateSystemUIHandlerRef);
        try
        {
            // A car whose model is delivered later comes from its bundle; the stage stays empty until it has.
            if (CarDynamicData.RecordOf(carName) is { isAssetBundle: true })
                AssetBundleDownloadManager.LoadCarAsset<ITemplate<Component>>(
                    carName,
                    model =>
                    {
                        if (this.Exists() && Node.Active)
                            SpawnCar(model, OnCarSpawned);
                    },
                    null
                );
            else
                SpawnCar(Assets.Load<ITemplate<Component>>("CarsPrefab/" + carName), OnCarSpawned);
        }
        catch (Exception error)
        {
            Logger.LogError("Spawn Car have some error : " + carName + " , e: " + error.Message);
        }
    }

    public void SpawnCar(ITemplate<Component>? model, Action? OnCarSpawned)
    {
        if (model is null || spwanPoint is null)
        {
            Logger.LogError("Spawn Car is null: ");
            return;
        }
        DestoryOldCar();
        var car = model.Build();
        var root = DisplayCar.Stand(DisplayCar.Stilled(car.Node.Root), spwanPoint);
        CarToDisplay = car;
        root.LocalScale = Vector3.One * 1.8f;
        if (root.Find("Wheels") is null)
            Logger.LogError(root.Name + " : Dont have collider");
        OnCarSpawned?.Invoke();
    }

    public void TurnOff()
    {
        DestoryOldCar();
        Node.Active = false;
    }

    public void DestoryOldCar()
    {
        if (spwanPoint is null)
            return;
        for (var i = spwanPoint.Children.Count - 1; i >= 0; i--)
            spwanPoint.Children[i].Destroy();
        CarToDisplay = null;
    }
}

/// <summary>The stage's animation tells the crate screen when the car is in view.</summary>
public sealed class CarStageAnimationEventHandler : Component
{
    public CrateSystemUIHandler? crateSystemUIHandler;

    /// <summary>How long the car turns into view before its panel comes up.</summary>
    public float revealAfter = 1.2f;

    public void Init(CrateSystemUIHandler? screen)
    {
        if (screen is null)
            return;
        crateSystemUIHandler = screen;
        After(revealAfter, EnableCarCanvas);
    }

    public void EnableCarCanvas() => crateSystemUIHandler.IfExists()?.EnableCarStageCanvas();
}
