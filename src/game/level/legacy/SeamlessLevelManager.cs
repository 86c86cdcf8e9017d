namespace Skolvar;

/// <summary>
/// A volume of the older flow that streams the town as the car drives: it brings in or lets go of the city and the
/// road signs, or, as a fade volume, carries the car's pose into the city proper.
/// </summary>
public sealed class SeamlessLevelManager : Component
{
    public const string CityScene = "cityday";
    public const string RoadSignsScene = "roadsigns";
    public const string TunnelScene = "tunnel";

    const string CityObject = "City";
    const string RoadSignsObject = "RoadSigns";
    const string TunnelObject = "Tunnel";

    /// <summary>The scene that a fade volume adds to the city, in place of the older list's scene 140.</summary>
    public const string CityProperScene = "citycentre";

    const float UnloadDelay = 2;

    public bool createCity;
    public bool createRoadSigns;
    public bool destroyCity;
    public bool destroyRoadSigns;
    public bool isFade;

    protected override void FirstUpdate()
    {
        if (Stage.Find(TunnelObject) is null && Stage.CanLoad(TunnelScene))
            Stage.Load(TunnelScene, LoadMode.Additive);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Node.Tag != "Car")
            return;
        if (isFade)
        {
            CarryThePose(other);
            return;
        }
        if (createCity)
            AddUnlessPresent(CityScene, CityObject);
        if (createRoadSigns)
            AddUnlessPresent(RoadSignsScene, RoadSignsObject);
        if (destroyCity)
            After(UnloadDelay, DestroyCity);
        if (destroyRoadSigns)
            After(UnloadDelay, DestroyRoadSigns);
    }

    public void DestroyCity() => Stage.Unload(CityScene);

    public void DestroyRoadSigns() => Stage.Unload(RoadSignsScene);

    static void AddUnlessPresent(string scene, string marker)
    {
        if (Stage.Find(marker) is null)
            Stage.Load(scene, LoadMode.Additive);
    }

    static void CarryThePose(Collider other)
    {
        var car = other.Node.Parent?.Parent ?? other.Node;
        if (GameConstants.constants.IfExists() is { } constants)
        {
            constants.keepPlayerStats = true;
            constants.playerPos = car.Position;
            constants.playerRot = car.Angles;
            if (Camera.Main.IfExists() is { } camera)
            {
                constants.cameraPos = camera.Node.Position;
                constants.cameraRot = camera.Node.Angles;
            }
            constants.playerVelocity =
                car.Get<Body>()?.Velocity ?? other.Node.GetInParents<Body>()?.Velocity ?? default;
        }
        Stage.Load(CityScene);
        Stage.Load(CityProperScene, LoadMode.Additive);
    }
}
