namespace Skolvar.Scenes.Town;

/// <summary>Offers the screens the same pictures that stand by the road.</summary>
static class SignAssets
{
    public static void Register()
    {
        foreach (var sign in Enum.GetValues<Roadsigns>())
            Assets.Register(
                RoadSignData.PathOf(sign),
                () => new RoadSignData { roadsign = sign, image = SignFace.Of(sign).Picture }
            );
    }
}
