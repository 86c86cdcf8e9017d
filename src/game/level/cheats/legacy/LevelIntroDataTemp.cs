using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>Gives each lesson's introduction entry the picture of the same place in the list of pictures.</summary>
public sealed class LevelIntroDataTemp : Component
{
    protected override void FirstUpdate()
    {
        if (Assets.Load<LevelIntroData>(nameof(LevelIntroData)) is not { } intro)
        {
            Logger.LogError("Error, Hey Programmer LevelIntroData null ");
            return;
        }
        foreach (var (index, entry) in intro.skolvarIntroData.Index())
            if (intro.skolvarIntroImages.ElementAtOrDefault(index) is { } image)
                entry.image = image;
    }
}
