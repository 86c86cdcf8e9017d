namespace Skolvar;

// Less of the town is drawn, and no fog, on a machine of the lowest tier.
public sealed partial class MyCarCamera
{
    void SetQuality()
    {
        if (RenderCamera is not { } camera)
            return;
        switch (Z5RGameConstants.QLevel)
        {
            case 0:
                foreach (var fog in Stage.FindAll<Fog>())
                    fog.Enabled = false;
                camera.DistanceScale = 0.7f;
                break;
            case 1:
                camera.DistanceScale = 0.85f;
                break;
            case 2:
                camera.DistanceScale = 1;
                break;
        }
    }
}
