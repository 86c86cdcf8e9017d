using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

public sealed partial class GameManager
{
    /// <summary>How far above its mark the car is placed, so that it settles onto its wheels.</summary>
    const float SpawnLift = 0.55f;

    const float SpawnedAfter = 1.5f;

    /// <summary>Places the player's car on the container's first car; the download's arrival calls it too.</summary>
    public void InstantiateCar(ITemplate<Component> carGO)
    {
        if (!this.Exists() || carsContainer is null)
            return;
        playerCarPrefabFromBundleGOForCopBusting = carGO;
        var mark = carsContainer.allCars[0];
        // The car's own root, taken before it joins the container, above which it would no longer be the root.
        var car = carGO.Build().Node.Root;
        car.Place(mark.Position + Vector3.Up * SpawnLift, mark.Rotation);
        car.SetParent(carsContainer.Node);
        car.Active = true;
        (myCar, curCar, myCarRigidbody) = (car.Get<VehicleControl>(), car.Get<Cars>(), car.Get<Body>());
        if (CarDynamicData.RecordOf(DrivenCar) is { } record)
        {
            maxDamage = record._Health;
            if (myCar is not null)
                myCar.maxSpeed = record._Speed;
        }
        Logger.Log("Max damage " + maxDamage);
    }

    /// <summary>How long a downloaded car may take to come out of its bundle before the default car stands in.</summary>
    const float DownloadedCarSeconds = 5;

    /// <summary>A downloadable car drives once it is on the device; until then the default car drives in its place.</summary>
    static string DrivenCar =>
        CarDynamicData.RecordOf(CurrentCar) is not { isAssetBundle: true }
        || (AssetBundleDownloadManager.IsInitialised && AssetBundleDownloadManager.IsCarDownloaded(CurrentCar))
            ? CurrentCar
            : DefaultCar;

    IEnumerable<Wait> SpawnCar()
    {
        if (CurrentCar == "" || CarDynamicData.RecordOf(CurrentCar) is null)
            CurrentCar = DefaultCar;
        var model = default(ITemplate<Component>);
        if (CarDynamicData.RecordOf(CurrentCar) is { isAssetBundle: true })
        {
            var until = Time.RealNow + DownloadedCarSeconds;
            yield return Wait.Until(() => AssetBundleDownloadManager.IsInitialised || Time.RealNow > until);
            if (DrivenCar == CurrentCar)
            {
                var settled = false;
                AssetBundleDownloadManager.LoadCarAsset<ITemplate<Component>>(
                    CurrentCar,
                    loaded => (model, settled) = (loaded, true),
                    () => settled = true
                );
                yield return Wait.Until(() => settled || Time.RealNow > until);
            }
        }
        // A built-in model for a downloadable car would be a copy that the player never downloaded.
        var builtIn = CarDynamicData.RecordOf(CurrentCar) is { isAssetBundle: true } ? DefaultCar : CurrentCar;
        if ((model ?? Assets.Load<ITemplate<Component>>("CarsPrefab/" + builtIn)) is { } chosen)
            InstantiateCar(chosen);
        yield return Wait.Seconds(SpawnedAfter);
        CarSpawned?.Invoke();
    }
}
